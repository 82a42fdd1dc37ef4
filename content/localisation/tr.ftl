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

## Player controls
Sprint = Koş
FlashlightOn = Feneri aç
FlashlightOff = Feneri kapat
