# Masaüstü oyuncusunun ekranları: ayarlarda onay, odak, ipuçları, tuş atama ve gösterge.
OptionsKeepEvents = Oyun olaylarını sakla
PromptOpen = Aç
PromptClose = Kapat
PromptTake = Al
PromptRead = Oku
PromptUse = Kullan
PromptStepCloser = Biraz yaklaş: { $action }
