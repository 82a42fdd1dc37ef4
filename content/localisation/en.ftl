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
CoinsBody = Coins come from escaping, from the first win of each day and from your daily streak.
QuitTitle = Leave the house?
QuitBody = The lights stay off while you are gone.
QuitStay = Stay
QuitLeave = Quit
WhatsNewTitle = What's new
WhatsNewBody = The Mansion is open. Choose a monster, a mode and a difficulty, and find the money bags before it finds you. Every setting in the options is remembered, every key can be bound again, and flashing can be reduced.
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
