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
