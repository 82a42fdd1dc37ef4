# Köpek ve eti.

PressTheMeatButton = Et! Et düğmesiyle fırlat; Köpek durup onu yer.

## Altyazılar
CaptionDogAttack = köpek hırlayarak atılıyor
CaptionDogBarks = köpek havlıyor
CaptionDogEats = köpek çiğniyor
CaptionMeatTaken = et alındı
CaptionMeatLands = et yere düşüyor

## Tuş listesi
ActionThrowMeat = Et fırlat
