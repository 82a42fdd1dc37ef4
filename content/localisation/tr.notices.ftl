# Oyunun kendi dosyalarıyla ilgili uyarılar: oynanamayan bir bölüm.

LevelBrokenTitle = Bu bölüm oynanamıyor
LevelBrokenBody = { $level } dosyalarında sorunlar var; her biri dosyası, satırı ve sütunuyla burada. Günlükte hepsi yazıyor.
LevelBrokenMore = ...ve { $count } tane daha
