# Evin korkuları: banyo ampulü, fareler, geçit.
CaptionBulbBuzzes = ampul vızıldıyor
CaptionBulbBursts = ampul patlıyor, cam şıngırdıyor
CaptionRats = fareler ciyaklıyor
CaptionPortalHum = derinden, zonklayan bir uğultu
CaptionThrown = bir hava akımı
