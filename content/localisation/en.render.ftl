# The render-scale choice in the options.
OptionsRenderScale = Render scale
OptionsRenderScaleAuto = Automatic
