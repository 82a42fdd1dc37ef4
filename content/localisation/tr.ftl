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

## Flow
WarningTitle = Işığa duyarlılık uyarısı
WarningBody = Bu oyunda bazı kişilerde nöbete yol açabilecek titreyen ışıklar, parlamalar ve ekranda ani değişiklikler vardır. Bunları yumuşatmak için aşağıdaki "Yanıp sönmeleri azalt" seçeneğini şimdi ya da istediğin zaman ayarlardan açabilirsin.
WarningContinue = Anladım
ConsentTitle = Verilerin
ConsentBody = Vornhal ilerlemeni bu bilgisayarda saklar ve oyunu dengelememize yardım etmek için veri klasöründeki bir dosyaya anonim oyun olayları yazar. Bu olayları saklayabilir miyiz?
ConsentAccept = Evet
ConsentDecline = Hayır
LanguageTitle = Dilini seç
LanguageEnglish = English
LanguageTurkce = Türkçe
LoadingObjectives = Hedefler
LoadingContinue = Devam
Loading_Standard = Evde para torbalarını ara. Üçüncüsü bir şeyi uyandırır. Çıkış kapısından kaç.
Loading_Hospital = Koğuşlarda para torbalarını ara, sonra hastaneden çıkış yolunu bul.
Loading_Endless = Torbalar hep geri gelir, o da öyle; her dakika biraz daha hızlı. Kaç tane alabileceksin?
Loading_Halloween = Daha çok jeton için koşan balkabağını yakala ve o seni bulmadan torbaları bul.
Loading_Dog = Köpek burnuyla avlanır. Zaman kazanmak için ona et at.
Loading_Sandbox = Burada seni avlayan bir şey yok. Evi tanı.
ChatSkip = Geç
ChatContinue = Devam

## Story
ChatSenderFriend = Deniz
ChatSenderPlayer = Sen
StoryIntro1 = Hâlâ uyanık mısın? Buldum. Orman yolunun sonundaki eski Vornhal evi.
StoryIntro2 = Orada yaşayan yaşlı adam bankalara hiç güvenmezmiş. Ortadan kaybolmadan önce parasını her çekmeceye, her dolaba sakladığını söylüyorlar.
StoryIntro3 = Her eski ev için bunu söylerler.
StoryIntro4 = Yirmi yıldır kimse içeri girmedi. Işıklar hâlâ bazen yanıyor. Bu gece en üst katta birini gördüm.
StoryIntro5 = Gir, torbaları al, ön kapıdan çık. Ve sessiz ol. Orada yalnız olmadığını söylüyorlar.
StoryIntro6 = Nasıl yalnız değil?
StoryIntro7 = Sadece seni görmesine izin verme. Görürse koş.
StoryIntro8 = Tamam. Kapıdayım.
StoryOutro1 = Çıktın mı?! Çok uzun süre sesin çıkmadı.
StoryOutro2 = Çıktım. Para bende. Deniz, içeride bir şey vardı. Bedeni yoktu.
StoryOutro3 = Sadece bir baş... altından iç organları sarkan? Büyükannem böyle hikâyeler anlatırdı.
StoryOutro4 = Kattan kata peşimden geldi. Nerede olduğumu biliyordu.
StoryOutro5 = O zaman artık yüzünü biliyor. Geri dönme.
StoryOutro6 = Yukarıda daha çok torba vardı. Geri dönüyorum.

## Menu
MenuTitle = Vornhal
MenuPlay = Oyna
MenuOptions = Ayarlar
MenuCoinsButton = Altınlar
MenuWhatsNew = Yenilikler
MenuQuit = Çık
MenuCoins = Altın
MenuBack = Geri
MenuClose = Kapat
ChooseLevelTitle = Geceni seç
ChooseLevelLevel = Bina
ChooseLevelMonster = Canavar
ChooseLevelMode = Mod
ChooseLevelDifficulty = Zorluk
MenuMansion = Konak
MenuHospital = Hastane
moreLevelsComingSoon = Yeni binalar yakında
Krasue = Krasue
Charlie = Charlie
GoodBoy = Uslu köpek
KrasueYourself = Kendi Krasue'n
SandboxMode = Alıştırma
DoubleEnemyModeName = Çifte bela
Standard = Standart
Endless = Sonsuz
trickOrTreat = Şeker mi şaka mı
PixelMode = Piksel
CoinsTitle = Altınlar
CoinsBody = Kaçarken yanında olan her çanta bir altın kazandırır; günün ilk kaçışı iki katını verir. Karanlıkta biten bir koşu bile taşıdığın çantaların yarısını öder. Her gün geri gelmek seriyi öder, bir video da 100 altın.
QuitTitle = Evden ayrılıyor musun?
QuitBody = Sen yokken ışıklar kapalı kalır.
QuitStay = Kal
QuitLeave = Çık
WhatsNewTitle = Yenilikler
WhatsNewBody = Konak açık. Deniz'in mesajları neden içeri girdiğini anlatır, kısa bir ilk gece sana yolu gösterir ve her kaçış altınlarla ve en iyi sürelerle sayılır. Bir zorluk seç; o seni bulmadan para çantalarını bul. Ayarlardaki her seçim hatırlanır, her tuş yeniden atanabilir ve yanıp sönmeler azaltılabilir.
OptionsTitle = Ayarlar
OptionsBrightness = Parlaklık
OptionsMusic = Müzik sesi
OptionsSounds = Efekt sesi
OptionsSensitivity = Bakış hassasiyeti
OptionsFieldOfView = Görüş açısı
OptionsDynamicJoystick = Dinamik joystick
OptionsHeadBob = Kafa sallanması
OptionsInvertLook = Bakışı ters çevir
OptionsTouchControls = Dokunmatik kontroller
OptionsFullscreen = Tam ekran
OptionsVSync = Dikey senkronizasyon
OptionsReduceFlashing = Yanıp sönmeleri azalt
OptionsLanguage = Dil
OptionsKeyBindings = Tuşlar
OptionsResetBindings = Varsayılan tuşlar
ActionMoveForward = İleri
ActionMoveBack = Geri
ActionMoveLeft = Sol
ActionMoveRight = Sağ
ActionSprint = Koş
ActionInteract = Al veya aç
ActionUseEye = Göz kullan
ActionMap = Harita
ActionJournal = Günlük
ActionFlashlight = El feneri
ActionPause = Duraklat

## Results screens
YouEscaped = Kaçtın
YourScore = Skorun
YourBestScore = En iyi skorun
MoneyBags = para çantası
HospitalUnlocked = Hastane artık sana açık.
ContinueToHospital = Hastaneye devam et
HospitalComingSoon = Kapıları yakında gelecek bir güncellemeyle açılacak.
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

# Tutorial
# Konağın ilk oyunu. $keys, şu an atanmış tuşlardır; ayarlardaki adlarıyla ("W A S D", "E / Left Mouse").
TutorialMoveKeys = { $keys } tuşlarıyla yürü. Etrafına fareyle bak.
TutorialMovePad = Sol çubukla yürü. Etrafına sağ çubukla bak.
TutorialMoveTouch = Yürümek için soldaki çubuğu sürükle. Etrafına bakmak için sağ tarafı sürükle.
TutorialTap = Bir şey parlıyor. Almak istediğine nişan al ve { $keys } tuşuna bas.
TutorialTapTouch = Bir şey parlıyor. Almak istediğine dokun.
TutorialBags = Bu evde { $count } para torbası saklı. Hepsini al, sonra çıkışı bul.
TutorialBagsEndless = Torbalar, sen katından ayrılınca geri gelir. Alabildiğin kadarını al.
TutorialEye = Bir göz. Birkaç saniyeliğine canavarın gözünden bakmak için { $keys } tuşuna bas. Dikkat: bakmak canavarı uyandırır ve uyanınca seni avlar.
TutorialEyeTouch = Bir göz. Birkaç saniyeliğine canavarın gözünden bakmak için sağ alttaki göze dokun. Dikkat: bakmak canavarı uyandırır ve uyanınca seni avlar.

## Shown along the foot of every screen while nothing can be saved
ProgressNotSaved = İlerleme kaydedilmiyor: oyunun veri klasörü ya da kayıtlı bir dosya kullanılamıyor. Nedeni günlükte yazıyor.
