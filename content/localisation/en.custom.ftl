# The custom-monster screen: the player's own face and voice on the Krasue.

CustomHint = Drag the face to move the picture and turn the wheel to zoom. You can also drop a picture onto the window.
CustomChoosePicture = Choose a picture
CustomResetPlacement = Reset the placement
CustomRecordVoice = Record your voice
CustomListen = Listen
CustomNothingYet = No picture yet

## The game's file browser for a picture
BrowseTitle = Choose a picture
BrowseNothingHere = No folders or pictures here
BrowseUp = Up
BrowsePrevious = Previous
BrowseNext = Next
BrowseCancel = Cancel

## The voice panel's status line
CustomVoiceRunning = A recording is already running.
CustomVoiceMenuOnly = The voice can only be recorded in the menu.
CustomVoiceNoMicrophone = No microphone was found. Plug one in and try again.
CustomVoiceNotHere = Recording a voice is not offered on this system: the monster keeps her own call.
CustomVoiceBusy = The microphone is in use by another program. Close that program and try again.
CustomVoiceDenied = The system does not let the game use the microphone. Allow it in the system's privacy settings.
CustomVoiceFormat = The microphone cannot record the way the game needs (one channel at 44,100 Hz).
CustomVoiceFailed = The microphone could not be started. The game's log says why.
CustomVoiceNothing = Nothing was recorded: the microphone gave no sound.
CustomVoiceSilence = Nothing was recorded: the microphone gave only silence. Is it muted, or kept from the game in the system's privacy settings?
