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

## Player controls
Sprint = Sprint
FlashlightOn = Light on
FlashlightOff = Light off
