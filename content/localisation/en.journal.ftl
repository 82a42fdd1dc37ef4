# The journal, the map and the story of Vornhal House, in English.
# Every entry has a title (also shown when it is found) and a text: JournalTitle_NAME and JournalText_NAME.

## The windows
JournalTitle = Journal
JournalLocked = Not found yet.
JournalPrevious = Back
JournalNext = Next
JournalClose = Close
MapResume = Resume
MapStorey_basement = The cellar
MapStorey_floor0 = The ground floor
MapStorey_floor1 = The first floor
MapStorey_floor2 = The attic
TutorialMap = A piece of the house's map. Press { $keys } to see what you have found of it.
TutorialMapTouch = A piece of the house's map. Tap the map button to see what you have found of it.
TutorialJournal = Something for your journal. Press { $keys } to read everything you have found.
TutorialJournalTouch = Something for your journal. Tap the book to read everything you have found.

## What the thief thinks aloud in the Mansion, a line every second bag
JournalTitle_PERSONAL_NOTE_1 = Two bags. The stories were true: the Vornhals never trusted a bank.
JournalText_PERSONAL_NOTE_1 = The village says the doctor kept his money in bags all over the house, so no thief could take it all at once. They never said what else he kept here.
JournalTitle_PERSONAL_NOTE_2 = A family photograph, face down under the bag.
JournalText_PERSONAL_NOTE_2 = Four of them on the front steps: the doctor, his wife Selin, the boy Konrad and little Ada. Someone has scratched out the mother's head. Only the head.
JournalTitle_PERSONAL_NOTE_3 = The dust is thick everywhere but on the stairs.
JournalText_PERSONAL_NOTE_3 = Nobody has lived here for years, yet the steps are worn clean. Something goes up and down them often.
JournalTitle_PERSONAL_NOTE_4 = Eight bags. Enough to leave. Not enough to stop.
JournalText_PERSONAL_NOTE_4 = I told myself I would take what I could carry and go. My hands keep finding more.
JournalTitle_PERSONAL_NOTE_5 = The doctor's notes, stuffed into a money bag.
JournalText_PERSONAL_NOTE_5 = "Night 41. S. no longer sleeps. At the second bell her head leaves her shoulders and goes looking for blood. By dawn she remembers nothing. I will find the cure. I will not send her away." The rest is stained.
JournalTitle_PERSONAL_NOTE_6 = The bags smell of iron.
JournalText_PERSONAL_NOTE_6 = Not coins. Blood, old and dry, soaked into the cloth. Whoever packed these was bleeding, or was fed on.
JournalTitle_PERSONAL_NOTE_7 = I heard breathing behind the wallpaper.
JournalText_PERSONAL_NOTE_7 = Slow and wet, like something that has not needed air for a long time and breathes out of habit.
JournalTitle_PERSONAL_NOTE_8 = Sixteen. Every room I empty feels colder.
JournalText_PERSONAL_NOTE_8 = As if the house were giving me the money to keep me busy while it decides what to do with me.
JournalTitle_PERSONAL_NOTE_9 = The children's beds are made.
JournalText_PERSONAL_NOTE_9 = Fresh sheets, turned down, in a house left to rot. Someone still waits for Konrad and Ada to come home.
JournalTitle_PERSONAL_NOTE_10 = Twenty bags. The door is that way. Go.
JournalText_PERSONAL_NOTE_10 = Whatever the doctor was curing, he never finished. I will not be the one who stays to see the end of it.

## Finds in the Mansion
JournalTitle_BASEMENT_KEY = The cellar key
JournalText_BASEMENT_KEY = An iron key on a tag in the doctor's hand: "Cellar. Never after dark. Never with her awake."
JournalTitle_SAFE_CODE = The safe's code
JournalText_SAFE_CODE = Four scraps, four numbers, hidden in four rooms. Whoever split the code did not trust the people who lived with it.
JournalTitle_MANSION_PICTURE = Vornhal House, as it was
JournalText_MANSION_PICTURE = A painting of the house in summer, every window lit. On the back: "Built for Selin, so she would never have to leave it." The date is the year they came back from the East.
JournalTitle_DOCUMENTS = Admission papers
JournalText_DOCUMENTS = St Brigid's Hospital, Dr A. Vornhal attending. Patient: Selin Vornhal. Complaint: "wanders at night, hungry, does not know her own children." Signed and never filed.
JournalTitle_PILLS = A bottle of grey pills
JournalText_PILLS = The label reads "for S., two at dusk". Crushed poppy and something bitter. He was trying to keep her asleep through the night.
JournalTitle_PILLS2 = Pills kept in the cold
JournalText_PILLS2 = A second bottle, hidden in the freezer, with a new label: "stronger". Half are gone. Beside it, a child's tooth in a twist of paper.
JournalTitle_BOOK = A book of spirits
JournalText_BOOK = A traveller's book on the ghosts of Siam, one page folded down: the krasue, a woman's head that leaves her body at night, trailing what is inside it, to feed. "The curse passes by a gift."
JournalTitle_POTION = A bottle from the study
JournalText_POTION = Unlabelled, warm to the touch though the room is cold. The doctor brewed these to make the curse weaker. What they do to the living, he wrote down nowhere.
JournalTitle_GLOBE = The doctor's globe
JournalText_GLOBE = A pin is pushed through the Gulf of Siam so hard the globe is cracked. Round it, in ink, one word written again and again: "why".
JournalTitle_SUITCASE = A travelling case
JournalText_SUITCASE = Packed for a child: two dresses, a doll, a ticket for the morning train. Ada was meant to leave. The case was never closed.
JournalTitle_PODIUM = The lectern
JournalText_PODIUM = Where the doctor read aloud to his students. The last page open on it is his own hand: "A wife is not a specimen. Forgive me, I have made her one."
JournalTitle_PARCEL = A parcel from abroad
JournalText_PARCEL = Brown paper, foreign stamps, a lacquered box inside with nothing in it but a smell of jasmine and rot. A card: "For the doctor's lovely wife. A small gift, as is our custom."
JournalTitle_SPIRITS = A letter about spirits
JournalText_SPIRITS = From a monk in Bangkok, answering the doctor: "Such a spirit is not cured. It is fed, or it is ended. Do not keep it in a house with children."
JournalTitle_SKETCH = A child's drawing
JournalText_SKETCH = Crayon on card: a house, a dog, three people holding hands. Above the roof, drawn in red, a fourth face with no body, smiling. Signed "Ada, 7".
JournalTitle_PORTRAIT_FATHER = The doctor's portrait
JournalText_PORTRAIT_FATHER = Aurel Vornhal in his good coat, a hand on a medical book. The painter gave him kind eyes. Somebody has since cut the eyes out.
JournalTitle_PORTRAIT_MOTHER = Selin's portrait
JournalText_PORTRAIT_MOTHER = A young woman with a high lace collar, buttoned to the chin. Close up you can see the painter was asked to paint over a line around her neck.
JournalTitle_PORTRAIT_OLDER = Konrad's portrait
JournalText_PORTRAIT_OLDER = The son, twelve or so, standing very straight. Behind him the painter put the cellar door, which is a strange thing to put in a portrait.
JournalTitle_PORTRAIT_YOUNGER = Ada's portrait
JournalText_PORTRAIT_YOUNGER = The little girl with the family dog at her feet. Both are looking past the painter, up at something on the ceiling.
JournalTitle_SECRET_ROOM = The room behind the wardrobe
JournalText_SECRET_ROOM = A bed with straps, a chair facing it, and on the bed a woman's body in a nightgown, cold and untouched by time. It has no head. The chair is where he sat every night, waiting for it to come home.

## The Krasue's whispers and the thief's answers
JournalTitle_KRASUE_1 = "You are in my house."
JournalText_KRASUE_1 = Her voice came from inside my own head, as close as a thought. I am only passing through. I will leave.
JournalTitle_KRASUE_2 = "He said I would be cured."
JournalText_KRASUE_2 = The doctor promised her. Whatever he tried, it did not work, and she has had a long time to be angry about it.
JournalTitle_KRASUE_3 = "Where are my children?"
JournalText_KRASUE_3 = I saw their beds. I do not think she wants the answer. I do not think I want to give it.
JournalTitle_KRASUE_4 = "I can hear your heart."
JournalText_KRASUE_4 = Every step I take, she hears it. I have to stop breathing so loudly.
JournalTitle_KRASUE_5 = "My body waits for me. Yours will wait for no one."
JournalText_KRASUE_5 = Somewhere in this house is the rest of her. If I find it, maybe I find a way to end this.
JournalTitle_KRASUE_6 = "Stay. Be my family."
JournalText_KRASUE_6 = No. Not for all the money in this house.

## Charlie's whispers and the thief's answers
JournalTitle_CHARLIE_1 = "Every door is a mouth."
JournalText_CHARLIE_1 = Charles Penhale, a patient of the doctor's, they said. He went in through one door and came out of another miles away.
JournalTitle_CHARLIE_2 = "The doctor opened me up to see the way through."
JournalText_CHARLIE_2 = The same doctor, the same experiments. Whatever was done to Charlie, it let him walk where walls are thin.
JournalTitle_CHARLIE_3 = "I am behind you. I am always behind you."
JournalText_CHARLIE_3 = The portals hum before he steps out. Listen for the hum.
JournalTitle_CHARLIE_4 = "It is cold between the rooms."
JournalText_CHARLIE_4 = When he fades he sees nothing. That is my moment.
JournalTitle_CHARLIE_5 = "Do you want to see where I go?"
JournalText_CHARLIE_5 = I do not. Not ever.
JournalTitle_CHARLIE_6 = "There is no last door."
JournalText_CHARLIE_6 = There is. It is the front door, and I am going through it.

## The Dog's thoughts, such as they are, and the thief's answers
JournalTitle_GOOD_BOY_1 = Hungry. Hungry. Hungry.
JournalText_GOOD_BOY_1 = Bram, the family's dog. The doctor fed him what came out of the surgery. He never stopped being hungry after that.
JournalTitle_GOOD_BOY_2 = Smell you. Smell where you stood.
JournalText_GOOD_BOY_2 = He does not need to see me. If I stay in one place too long he will come straight to it.
JournalTitle_GOOD_BOY_3 = Master throws. Good boy fetches.
JournalText_GOOD_BOY_3 = Meat. If I throw him meat, he forgets me for a while.
JournalTitle_GOOD_BOY_4 = Little one gone. Little one smelled like you.
JournalText_GOOD_BOY_4 = Ada. He is still looking for her, and I am the nearest thing.
JournalTitle_GOOD_BOY_5 = Teeth. Good teeth.
JournalText_GOOD_BOY_5 = I am not going to think about his teeth.
JournalTitle_GOOD_BOY_6 = Stay. Good. Stay.
JournalText_GOOD_BOY_6 = I am sorry, Bram. I cannot stay.

## What the thief thinks aloud in the Hospital
JournalTitle_HOSPITAL_BAG_1 = St Brigid's. The doctor's other house.
JournalText_HOSPITAL_BAG_1 = He ran this hospital until the night it closed. They say he hid more here than he ever hid at home.
JournalTitle_HOSPITAL_BAG_2 = The beds still have their name cards.
JournalText_HOSPITAL_BAG_2 = Every one in the same hand. He sat with each of them at night, the nurses said, and wrote in a little book.
JournalTitle_HOSPITAL_BAG_3 = The lift is stuck between floors.
JournalText_HOSPITAL_BAG_3 = Its doors are scratched from the inside, low down, where a hand would be if someone were lying on the floor.
JournalTitle_HOSPITAL_BAG_4 = Eight bags. The wards are too quiet.
JournalText_HOSPITAL_BAG_4 = No drip, no wind, no rats. A building this old should creak. This one holds its breath.
JournalTitle_HOSPITAL_BAG_5 = A nurse's diary, wrapped round a bag.
JournalText_HOSPITAL_BAG_5 = "The doctor brings his wife in after dark and takes her out before dawn. We are told not to look at her neck."
JournalTitle_HOSPITAL_BAG_6 = Someone washed the floors here. Recently.
JournalText_HOSPITAL_BAG_6 = The mop marks are still wet. There is nobody here. There is nobody here.
JournalTitle_HOSPITAL_BAG_7 = The clocks all stopped at the same minute.
JournalText_HOSPITAL_BAG_7 = Twenty past two. The nurse's diary calls it "the second bell", the time she wakes.
JournalTitle_HOSPITAL_BAG_8 = Sixteen. My hands will not stop shaking.
JournalText_HOSPITAL_BAG_8 = It is the cold. It is only the cold.
JournalTitle_HOSPITAL_BAG_9 = The morgue drawers are labelled by bed, not by name.
JournalText_HOSPITAL_BAG_9 = Bed 4, bed 9, bed 12. The little book was a list of who would be next.
JournalTitle_HOSPITAL_BAG_10 = Twenty. Enough for a new life. Out.
JournalText_HOSPITAL_BAG_10 = Whatever fed in these wards, let it keep the place. I am done with the Vornhals.

## Finds in the Hospital
JournalTitle_HOSPITAL_BODIES = The morgue
JournalText_HOSPITAL_BODIES = Nine bodies under sheets, every one pale as paper. None has a wound. All of them were emptied all the same.
JournalTitle_HOSPITAL_RTG = An X-ray plate
JournalText_HOSPITAL_RTG = A woman's neck and shoulders. Where the spine should meet the skull there is a clean, bright gap, as if the two had never been joined.
JournalTitle_HOSPITAL_RECORD_PLAYER = The record in the staff room
JournalText_HOSPITAL_RECORD_PLAYER = A lullaby in a language from far away. The nurses played it to calm the patients. It calms something else.
JournalTitle_HOSPITAL_BATHROOM = The washroom mirror
JournalText_HOSPITAL_BATHROOM = Written in the steam, though no tap has run for years: "He kept me here. He kept me."
JournalTitle_HOSPITAL_SURGERY_TOOLS = The surgeon's tray
JournalText_HOSPITAL_SURGERY_TOOLS = Clean, sharp, laid out for an operation on the neck. The notes beside it: "Attempt 12. Sew it back on before it returns."
JournalTitle_HOSPITAL_FRIDGE = The blood store
JournalText_HOSPITAL_FRIDGE = Rows of bottles, all empty but one, labelled "S. to keep her from the wards". The seal is broken.
JournalTitle_HOSPITAL_RAT = A rat that would not run
JournalText_HOSPITAL_RAT = It sat in the corridor and watched me, bled white, still breathing. Even the rats here have been fed on.
JournalTitle_HOSPITAL_SHOWERS = The showers
JournalText_HOSPITAL_SHOWERS = Every drain is blocked with long black hair.

## Potions, as the thief came to know them
JournalTitle_POTION_BLIND = Darkness
JournalText_POTION_BLIND = The doctor's brew closed my eyes to the edges of the world. Everything beyond my hands went black for a while.
JournalTitle_POTION_DRUNK = Dizziness
JournalText_POTION_DRUNK = The floor swayed like a ship's deck and the walls doubled. It passes, but not quickly.
JournalTitle_POTION_INVISIBLE = Unseen
JournalText_POTION_INVISIBLE = Two brews together, and for a while nothing could see me. Not even her.
JournalTitle_POTION_TRANSPARENCY = Bags through walls
JournalText_POTION_TRANSPARENCY = The money glowed through the walls as if the house wanted me to find it all.
JournalTitle_POTION_SPEED = Light feet
JournalText_POTION_SPEED = My legs stopped tiring. I could run and run and run.
JournalTitle_POTION_MORE_EYES = More eyes
JournalText_POTION_MORE_EYES = I saw through her eyes again and again, as if she had lent them to me.

## What the thief thinks aloud in the School
JournalTitle_SCHOOL_BAG_1 = Ada's school. Her name is still on a peg.
JournalText_SCHOOL_BAG_1 = The doctor gave the school a new wing, the plaque says. He gave it a vault, too, by the look of these bags.
JournalTitle_SCHOOL_BAG_2 = The bell rang. There is no one to ring it.
JournalText_SCHOOL_BAG_2 = When it rings the doors swing shut on their own. When it rings again they open. Lessons and breaks, for nobody.
JournalTitle_SCHOOL_BAG_3 = The blackboard says: do not leave your seat.
JournalText_SCHOOL_BAG_3 = Written fifty times, in a child's hand, each line smaller than the last.
JournalTitle_SCHOOL_BAG_4 = Eight. The lockers breathe when the doors close.
JournalText_SCHOOL_BAG_4 = Something moves from room to room during lessons, when the doors are shut and nobody can leave.
JournalTitle_SCHOOL_BAG_5 = A register, open at Ada's class.
JournalText_SCHOOL_BAG_5 = Every child marked absent from the same day onward. The teacher has written "taken home by her mother" beside every name.
JournalTitle_SCHOOL_BAG_6 = The gym smells of jasmine.
JournalText_SCHOOL_BAG_6 = Like the box from the parcel. Like the mother's portrait room.
JournalTitle_SCHOOL_BAG_7 = The clocks count down, not up.
JournalText_SCHOOL_BAG_7 = To the next bell. I should be somewhere with an open door when it rings.
JournalTitle_SCHOOL_BAG_8 = Sixteen. Small footprints in the dust, going in.
JournalText_SCHOOL_BAG_8 = None coming out.
JournalTitle_SCHOOL_BAG_9 = The staff room kettle is warm.
JournalText_SCHOOL_BAG_9 = Someone is keeping the school as it was, lesson by lesson, waiting for the children to come back.
JournalTitle_SCHOOL_BAG_10 = Twenty. The next break, I run.
JournalText_SCHOOL_BAG_10 = The doors open at the bell. I will be at the front door when they do.
