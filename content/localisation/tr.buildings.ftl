# Hastane ve Okul.
CaptionSchoolBell = okul zili çalıyor
