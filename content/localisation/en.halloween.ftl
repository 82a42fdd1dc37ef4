# Halloween: the pumpkin caught.
WinCoinMultiplier = Coin multiplier
CaptionPumpkinRuns = little steps, giggling
CaptionPumpkinGiggles = giggling
