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
