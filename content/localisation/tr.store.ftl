# Mağaza, günlük seri ve altın penceresinin videosu, Türkçe.

MenuStore = Mağaza
StoreTitle = Mağaza
StoreBuy = { $price } altına al
StoreUnlocked = Açıldı
StoreHospital = Hastane
StoreAboutDog = Köpek burnuyla avlanır. Zaman kazanmak için ona et at.
StoreAboutCharlie = Charlie evin geçitleri arasında dolaşır. Hangi kapıdan çıkacağını asla bilemezsin.
StoreAboutHospital = İkinci bir bina: eski hastanenin uzun koğuşları.
StoreAboutEndless = Torbalar geri gelmeye devam eder, canavar da her dakika biraz daha hızlı.
StoreAboutTrickOrTreat = Cadılar Bayramı: daha çok altın için koşan balkabağını yakala.
StoreAboutDoubleEnemy = Evde aynı anda iki canavar.
StreakTitle = Günlük seri
StreakDays = gün üst üste
StreakReward = Bugünün ödülü:
StreakNoTime = Saat doğrulanamadı, bugünün ödülü bekliyor.
StreakAbout = Her gün geri gel: her gün 50 altın, her yedinci gün 300 altın daha. Bir gün kaçırırsan sayım baştan başlar.
WatchVideoForCoins = Video izle: 100 altın
