# The custom-monster screen: the player's own face and voice on the Krasue.

CustomHint = Drag the face to move the picture and turn the wheel to zoom. You can also drop a picture onto the window.
CustomChoosePicture = Choose a picture
CustomResetPlacement = Reset the placement
CustomRecordVoice = Record your voice
CustomListen = Listen
CustomNothingYet = No picture yet
