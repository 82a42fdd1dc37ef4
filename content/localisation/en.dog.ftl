# The Dog and its meat.

PressTheMeatButton = Meat! Throw it with the meat button, and the Dog will stop to eat it.

## Captions
CaptionDogAttack = dog snarls and lunges
CaptionDogBarks = dog barks
CaptionDogEats = dog chewing
CaptionMeatTaken = meat picked up
CaptionMeatLands = meat lands

## The key list
ActionThrowMeat = Throw meat
