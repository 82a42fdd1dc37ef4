# The Hospital and the School.
CaptionSchoolBell = school bell rings
CaptionLightBuzzes = a light buzzes and flickers
CaptionLiftStrains = the lift's motor strains
CaptionWaterDrips = water drips
CaptionPipesKnock = pipes knock
CaptionLockerBangs = a locker door bangs
