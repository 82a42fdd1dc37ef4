# Oyunun Türkçe metinleri. Terimlerin adları en.ftl ile aynıdır;
# burada eksik olan bir terim ekranda kendi adıyla görünür ve bir kez günlüğe yazılır.

## Zorluk seçimi
DifficultyCasual = Rahat
DifficultyEasy = Kolay
DifficultyNormal = Normal
DifficultyHard = Zor
DifficultyNightmare = Kâbus

## Para torbaları ve görev satırı
CollectedBags = Para torbaları:
CollectedTreats = Şekerler:
MoneyBagsToFind = Bulunacak para torbası:
FindTheExitAndEscape = Çıkışı bul ve kaç!
YouHaveEnough = Yeterince para torban var. Çıkışı bul!
# Torba sayacı: çıkış için gereken torbalardan kaçı bulundu.
BagsProgress = { $total } torbadan { $collected } tanesi

## Sonuçlar
YouEscapedIn = Kaçış süren:
YouEscapedInBestTime = En iyi süre:

## Pencereler ve bekleme
PleaseWait = Lütfen bekleyin...
OK = Tamam
Success = Başarılı

## Jeton penceresindeki ödüllü video
RewardedVideoAvailableIn = Sonraki video
RewardedVideoAvailableIn2 = dakika sonra
VideoAvailableInMinutes = Sonraki video { $minutes } dakika sonra

## Kapılar, kasa ve hikâye kapıları
SafeLocked = Kasa kilitli. Şifresi evin bir yerinde saklı.
safe_code_1 = Kasa şifresinin ilk parçası.
safe_code_2 = Kasa şifresinin ikinci parçası.
safe_code_3 = Kasa şifresinin üçüncü parçası.
safe_code_4 = Şifrenin son parçası. Artık kasa açılır.
YouNeedToFindAKey = Kilitli. Bir anahtar bulmam lazım.
KeyFound = Bir anahtar! Bodrumu açıyor olmalı.
YouNeedASaw = Kapı tahtalarla çakılmış. Tahtaları kesecek bir şey lazım.
ThisSawMight = Bu testere o tahtaları kesebilir.

## Koşu: çıkış kapısı
ExitDoorEndless = Bu gece çıkış yok. Bulabildiğin kadar topla.
QuitCondition = Kapı açılmıyor. Önce daha fazla para torbası bul.
QuitConditionHalloween = Kapı açılmıyor. Önce daha fazla şeker bul.

## Player controls
Sprint = Koş
FlashlightOn = Feneri aç
FlashlightOff = Feneri kapat

## Vision
SandboxEye = Burada gözünden bakılacak bir canavar yok.
VisionCancel = Gözünü kaçır
RunWarning = KAÇ!

## Duraklatma ve dirilme
PauseTitle = Duraklatıldı
PauseResume = Devam et
PauseQuitToMenu = Menüye dön
ReviveTitle = Yakalandın
ReviveOffer = Geri dönmek için bir reklamı sonuna kadar izle; bu oyunda bir kez.
ReviveWatch = İzle ve diril
ReviveRefuse = Vazgeç
MoreEyesTitle = Gözün kalmadı
MoreEyesOffer = Üç göz daha için bir reklamı sonuna kadar izle.
MoreEyesWatch = Üç göz için izle
MoreEyesClose = Şimdi değil

## Results screens
YouEscaped = Kaçtın
YourScore = Skorun
YourBestScore = En iyi skorun
MoneyBags = para çantası
HospitalUnlocked = Hastane artık sana açık.
ContinueToHospital = Hastaneye devam et
DoubleYourCoins = Altınlarını ikiye katla
CoinsEarned = Kazanılan altın
GoToStore = Mağazaya git
PlayAgain = Tekrar oyna
BackToMenu = Menüye dön
GameOver = Yakalandın
GameOverBody = Taşıdığın çantalar yine de bir şey kazandırdı.
GameOverHalloweenBody = Taşıdığın şekerler yine de bir şey kazandırdı.
YouCanUnlockNewFeatures = Yeni bir şeyin kilidini açabilirsin!
OnlyCoinsLeft = Bir sonraki kilide sadece { $coins } altın kaldı
