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

## Results screens
YouEscaped = You escaped
YourScore = Your score
YourBestScore = Your best score
MoneyBags = money bags
HospitalUnlocked = The Hospital is open to you now.
ContinueToHospital = On to the Hospital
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
