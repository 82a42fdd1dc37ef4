# Masaüstü oyuncusunun ekranları: ayarlarda onay, odak, ipuçları, tuş atama ve gösterge.
OptionsKeepEvents = Oyun olaylarını sakla
