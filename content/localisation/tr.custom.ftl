# Özel canavar ekranı: oyuncunun kendi yüzü ve sesi Krasue'de.

CustomHint = Resmi taşımak için yüzü sürükle, yakınlaştırmak için tekerleği çevir. Bir resmi pencereye de bırakabilirsin.
CustomChoosePicture = Bir resim seç
CustomResetPlacement = Yerleşimi sıfırla
CustomRecordVoice = Sesini kaydet
CustomListen = Dinle
CustomNothingYet = Henüz resim yok

## The game's file browser for a picture
BrowseTitle = Bir resim seç
BrowseNothingHere = Burada klasör ya da resim yok
BrowseUp = Yukarı
BrowsePrevious = Önceki
BrowseNext = Sonraki
BrowseCancel = Vazgeç

## The voice panel's status line
CustomVoiceRunning = Zaten bir kayıt sürüyor.
CustomVoiceMenuOnly = Ses yalnızca menüde kaydedilebilir.
CustomVoiceNoMicrophone = Mikrofon bulunamadı. Bir mikrofon takıp yeniden dene.
CustomVoiceNotHere = Bu sistemde ses kaydı sunulmuyor: canavar kendi sesiyle çağırır.
CustomVoiceBusy = Mikrofonu başka bir program kullanıyor. O programı kapatıp yeniden dene.
CustomVoiceDenied = Sistem, oyunun mikrofonu kullanmasına izin vermiyor. Sistemin gizlilik ayarlarından izin ver.
CustomVoiceFormat = Mikrofon, oyunun istediği biçimde (tek kanal, 44.100 Hz) kayıt yapamıyor.
CustomVoiceFailed = Mikrofon başlatılamadı. Nedeni oyunun günlüğünde yazıyor.
CustomVoiceNothing = Hiçbir şey kaydedilmedi: mikrofondan ses gelmedi.
CustomVoiceSilence = Hiçbir şey kaydedilmedi: mikrofondan yalnızca sessizlik geldi. Sesi kapalı mı, yoksa sistemin gizlilik ayarları oyuna izin vermiyor mu?
