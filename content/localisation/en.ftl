# The game's texts in English. Each term is named as the game's code asks for it;
# a term missing here shows its own name on screen and is logged once.

## Difficulty drop-down
DifficultyCasual = Casual
DifficultyEasy = Easy
DifficultyNormal = Normal
DifficultyHard = Hard
DifficultyNightmare = Nightmare

## Money bags and the objective line
CollectedBags = Money bags:
CollectedTreats = Treats:
MoneyBagsToFind = Money bags to find:
FindTheExitAndEscape = Find the exit and escape!
YouHaveEnough = You have enough money bags. Find the exit!
# The bag counter: how many were found out of how many the exit needs.
BagsProgress = { $collected } of { $total } bags

## Results
YouEscapedIn = You escaped in
YouEscapedInBestTime = Best time:

## Dialogs and waiting
PleaseWait = Please wait...
OK = OK
Success = Success

## Rewarded video in the coins window
RewardedVideoAvailableIn = Next video in
RewardedVideoAvailableIn2 = minutes
VideoAvailableInMinutes =
    { $minutes ->
        [one] Next video in { $minutes } minute
       *[other] Next video in { $minutes } minutes
    }

## Doors, the safe and the story gates
SafeLocked = The safe is locked. Its code is hidden somewhere in the house.
safe_code_1 = The first part of the safe's code.
safe_code_2 = The second part of the safe's code.
safe_code_3 = The third part of the safe's code.
safe_code_4 = The last part of the code. Now the safe will open.
YouNeedToFindAKey = It's locked. I need to find a key.
KeyFound = A key! It must open the basement.
YouNeedASaw = The door is boarded up. I need something to cut through the planks.
ThisSawMight = This saw might cut through those boards.

## Run: the exit door
ExitDoorEndless = There is no way out tonight. Collect as much as you can.
QuitCondition = The door will not open. Find more money bags first.
QuitConditionHalloween = The door will not open. Find more treats first.

## Player controls
Sprint = Sprint
FlashlightOn = Light on
FlashlightOff = Light off

## Vision
SandboxEye = There is no monster here to look through.
VisionCancel = Look away
RunWarning = RUN!

## Pause and revive
PauseTitle = Paused
PauseResume = Resume
PauseQuitToMenu = Quit to menu
ReviveTitle = You were caught
ReviveOffer = Watch an advertisement to the end to come back, once in this run.
ReviveWatch = Watch and revive
ReviveRefuse = Give up
MoreEyesTitle = No eyes left
MoreEyesOffer = Watch an advertisement to the end for three more eyes.
MoreEyesWatch = Watch for three eyes
MoreEyesClose = Not now

## Flow
WarningTitle = Photosensitivity warning
WarningBody = This game has flickering lights, flashes and sudden changes of the screen that may cause seizures in some people. Turn on "Reduce flashing" below to soften them, now or at any time in the options.
WarningContinue = I understand
ConsentTitle = Your data
ConsentBody = Vornhal keeps your progress on this computer and writes anonymous play events to a file in its data folder, to help us balance the game. May we keep these events?
ConsentAccept = Yes
ConsentDecline = No
LanguageTitle = Choose your language
LanguageEnglish = English
LanguageTurkce = Türkçe
LoadingObjectives = Objectives
LoadingContinue = Continue
Loading_Standard = Search the house for money bags. The third one wakes something. Escape through the exit door.
Loading_Hospital = Search the wards for money bags, then find the way out of the hospital.
Loading_Endless = The bags keep coming back, and so does it, a little faster every minute. How many can you take?
Loading_Halloween = Catch the running pumpkin for more coins, and find the bags before it finds you.
Loading_Dog = The dog hunts by its nose. Throw it meat to buy yourself time.
Loading_Sandbox = Nothing hunts you here. Learn the house.
ChatSkip = Skip
ChatContinue = Continue

## Story
ChatSenderFriend = Deniz
ChatSenderPlayer = You
StoryIntro1 = Are you still up? I found it. The old Vornhal house, at the end of the forest road.
StoryIntro2 = The old man who lived there never trusted banks. People say he hid his money in every drawer and wardrobe before he vanished.
StoryIntro3 = Everyone says that about every old house.
StoryIntro4 = Nobody has gone in for twenty years. The lights still work, sometimes. I saw one on the top floor tonight.
StoryIntro5 = Go in, take the bags, get out through the front door. And keep quiet. They say he was not alone in there.
StoryIntro6 = Not alone how?
StoryIntro7 = Just don't let it see you. If it does, run.
StoryIntro8 = Fine. I'm at the gate.
StoryOutro1 = You're out?! You went quiet for so long.
StoryOutro2 = I'm out. I have the money. Deniz, there was something in there. It had no body.
StoryOutro3 = Only a head... with its insides hanging under it? My grandmother told stories like that.
StoryOutro4 = It followed me from floor to floor. It knew where I was.
StoryOutro5 = Then it knows your face now. Don't go back.
StoryOutro6 = There were more bags up there. I'm going back.

## Menu
MenuTitle = Vornhal
MenuPlay = Play
MenuOptions = Options
MenuCoinsButton = Coins
MenuWhatsNew = What's new
MenuQuit = Quit
MenuCoins = Coins
MenuBack = Back
MenuClose = Close
ChooseLevelTitle = Choose your night
ChooseLevelLevel = Building
ChooseLevelMonster = Monster
ChooseLevelMode = Mode
ChooseLevelDifficulty = Difficulty
MenuMansion = Mansion
MenuHospital = Hospital
moreLevelsComingSoon = More buildings coming soon
Krasue = Krasue
Charlie = Charlie
GoodBoy = Good boy
KrasueYourself = Krasue yourself
SandboxMode = Practice
DoubleEnemyModeName = Double trouble
Standard = Standard
Endless = Endless
trickOrTreat = Trick or treat
PixelMode = Pixel
CoinsTitle = Coins
CoinsBody = Every bag you escape with pays a coin, and the first escape of each day pays double. Even a run that ends in the dark pays for half the bags you carried. Coming back each day pays the streak, and a video pays 100 coins.
QuitTitle = Leave the house?
QuitBody = The lights stay off while you are gone.
QuitStay = Stay
QuitLeave = Quit
WhatsNewTitle = What's new
WhatsNewBody = The Mansion is open. Deniz's messages tell you why you are going in, a short first night shows you the ropes, and every escape is counted in coins and best times. Choose a difficulty and find the money bags before it finds you. Every setting in the options is remembered, every key can be bound again, and flashing can be reduced.
OptionsTitle = Options
OptionsBrightness = Brightness
OptionsMusic = Music volume
OptionsSounds = Sound volume
OptionsSensitivity = Look sensitivity
OptionsFieldOfView = Field of view
OptionsDynamicJoystick = Dynamic joystick
OptionsHeadBob = Head bob
OptionsInvertLook = Invert look
OptionsTouchControls = Touch controls
OptionsFullscreen = Fullscreen
OptionsVSync = Vertical sync
OptionsReduceFlashing = Reduce flashing
OptionsLanguage = Language
OptionsKeyBindings = Keys
OptionsResetBindings = Default keys
ActionMoveForward = Forward
ActionMoveBack = Back
ActionMoveLeft = Left
ActionMoveRight = Right
ActionSprint = Sprint
ActionInteract = Take or open
ActionUseEye = Use an eye
ActionMap = Map
ActionJournal = Journal
ActionFlashlight = Flashlight
ActionPause = Pause

## Results screens
YouEscaped = You escaped
YourScore = Your score
YourBestScore = Your best score
MoneyBags = money bags
HospitalUnlocked = The Hospital is open to you now.
ContinueToHospital = On to the Hospital
HospitalComingSoon = Its doors open in a coming update.
DoubleYourCoins = Double your coins
CoinsEarned = Coins earned
GoToStore = Go to the store
PlayAgain = Play again
BackToMenu = Back to the menu
GameOver = You were caught
GameOverBody = The bags you carried still paid something.
GameOverHalloweenBody = The treats you carried still paid something.
YouCanUnlockNewFeatures = You can unlock something new!
OnlyCoinsLeft =
    { $coins ->
        [one] Only { $coins } coin left to your next unlock
       *[other] Only { $coins } coins left to your next unlock
    }

# Tutorial
# The first run of the Mansion. $keys is the controls bound now, as the options name them ("W A S D", "E / Left Mouse").
TutorialMoveKeys = Walk with { $keys }. Look around with the mouse.
TutorialMovePad = Walk with the left stick. Look around with the right stick.
TutorialMoveTouch = Drag the stick on the left to walk. Drag on the right to look around.
TutorialTap = Something glints. Aim at what you want to take and press { $keys }.
TutorialTapTouch = Something glints. Tap what you want to take.
TutorialBags =
    { $count ->
        [one] One bag is hidden in this house. Take it, then find the way out.
       *[other] { $count } bags are hidden in this house. Take them all, then find the way out.
    }
TutorialBagsEndless = The bags come back once you leave their floor. Take as many as you can.
TutorialEye = An eye. Press { $keys } to see through the monster's eyes for a few seconds. Careful: looking wakes the monster, and once awake it hunts you.
TutorialEyeTouch = An eye. Tap the eye at the bottom right to see through the monster's eyes for a few seconds. Careful: looking wakes the monster, and once awake it hunts you.

## Shown along the foot of every screen while nothing can be saved
ProgressNotSaved = Progress is not being saved: the game's data folder or a saved file cannot be used. The log says why.
