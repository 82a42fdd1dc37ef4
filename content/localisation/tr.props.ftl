# Hikâye eşyaları ve evin korkuları, Türkçe.
CaptionRattling = porselen tıkırdıyor
CaptionThunder = gök gürültüsü
CaptionFurnitureSlides = ağır bir mobilya kayıyor
CaptionTelephone = telefon çalıyor
CaptionPrankTune = telefon hattından bir ezgi
CaptionReceiverDown = ahize yerine kondu
CaptionCandleOut = mum üflendi
CaptionMusicBox = müzik kutusu çalıyor
CaptionGramophone = eski bir plak çalıyor
CaptionPrinter = yazıcı çalışıyor
CaptionPiano = piyano notası

## Tam ekran hikâye resimleri
StoryClose = Kapat
StoryPhotoCaption = Konrad, Ada, Selin ve ben merdivenlerde. Eve döndüğümüz yaz.
StoryNoteTitle = Gece 41
StoryNoteText =
    S. artık uyumuyor. İkinci çanda başı omuzlarından ayrılıp kan aramaya gidiyor; gövdesi o dönene dek sandalyede bekliyor.
    Şafakta hiçbir şey hatırlamıyor. Konrad annesinin neden yüzüne bakmadığını soruyor. Çocuklara kapılarını kilitlemelerini söyledim.
    Tedaviyi bulacağım. Onu göndermeyeceğim. Köy bunu öğrenirse
CaptionPumpkinCackles = bir balkabağı kahkaha atıyor
