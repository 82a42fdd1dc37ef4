# The store, the daily streak and the coins window's video, in English.

MenuStore = Store
StoreTitle = Store
StoreBuy = Buy for { $price }
StoreUnlocked = Unlocked
StoreHospital = The Hospital
StoreAboutDog = The dog hunts by its nose. Throw it meat to buy yourself time.
StoreAboutCharlie = Charlie walks between the portals of the house. You never know which door he comes out of.
StoreAboutHospital = A second building: the long wards of the old hospital.
StoreAboutEndless = The bags keep coming back, and so does the monster, a little faster every minute.
StoreAboutTrickOrTreat = Halloween: catch the running pumpkin for more coins.
StoreAboutDoubleEnemy = Two monsters in the house at once.
StreakTitle = Daily streak
StreakDays = days in a row
StreakReward = Today's reward:
StreakNoTime = The time could not be checked, so today's reward waits.
StreakAbout = Come back every day: each day pays 50 coins, and every seventh day 300 more. Miss a day and the count starts again.
WatchVideoForCoins = Watch a video: 100 coins
