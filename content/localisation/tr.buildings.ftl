# Hastane ve Okul.
CaptionSchoolBell = okul zili çalıyor
CaptionLightBuzzes = bir lamba vızıldayıp titriyor
CaptionLiftStrains = asansörün motoru zorlanıyor
CaptionWaterDrips = su damlıyor
CaptionPipesKnock = borular vuruyor
CaptionLockerBangs = bir dolap kapısı çarpıyor
