# The house's scares: the bathroom bulb, the rats, the portal.
CaptionBulbBuzzes = a light bulb buzzing
CaptionBulbBursts = a bulb bursts, glass tinkling
CaptionRats = rats squeaking
CaptionPortalHum = a low, throbbing hum
CaptionThrown = a rush of air
