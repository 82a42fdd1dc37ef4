# The render-scale choice in the options.
OptionsRenderScale = Çizim çözünürlüğü
OptionsRenderScaleAuto = Otomatik
