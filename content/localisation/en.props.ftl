# The story props and the house's scares, in English.
CaptionRattling = china rattling
CaptionThunder = thunder
CaptionFurnitureSlides = heavy furniture slides
CaptionTelephone = telephone ringing
CaptionPrankTune = a tune down the telephone line
CaptionReceiverDown = receiver put down
CaptionCandleOut = candle blown out
CaptionMusicBox = music box playing
CaptionGramophone = old record playing
CaptionPrinter = printer at work
CaptionPiano = piano note

## The full-screen story pictures
StoryClose = Close
StoryPhotoCaption = Konrad, Ada, Selin and me on the steps. The summer we came home.
StoryNoteTitle = Night 41
StoryNoteText =
    S. no longer sleeps. At the second bell her head leaves her shoulders and goes looking for blood, and the body waits in the chair until it comes back.
    By dawn she remembers nothing. Konrad asks why his mother will not look at him. I have told the children to lock their doors.
    I will find the cure. I will not send her away. If the village learns of it
CaptionPumpkinCackles = a pumpkin cackles
