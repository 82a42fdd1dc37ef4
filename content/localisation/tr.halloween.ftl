# Halloween: the pumpkin caught.
WinCoinMultiplier = Jeton çarpanı
CaptionPumpkinRuns = küçük adımlar, kıkırdama
CaptionPumpkinGiggles = kıkırdama
