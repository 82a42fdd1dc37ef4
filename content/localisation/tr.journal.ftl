# Günlük, harita ve Vornhal Konağı'nın hikâyesi, Türkçe.
# Her kaydın bir başlığı (bulunduğunda da gösterilir) ve bir metni vardır: JournalTitle_AD ve JournalText_AD.

## Pencereler
JournalTitle = Günlük
JournalLocked = Henüz bulunmadı.
JournalPrevious = Geri
JournalNext = İleri
JournalClose = Kapat
MapResume = Devam et
MapStorey_basement = Mahzen
MapStorey_floor0 = Zemin kat
MapStorey_floor1 = Birinci kat
MapStorey_floor2 = Çatı katı
TutorialMap = Evin haritasından bir parça. Bulduklarını görmek için { $keys } tuşuna bas.
TutorialMapTouch = Evin haritasından bir parça. Bulduklarını görmek için harita düğmesine dokun.
TutorialJournal = Günlüğün için bir şey. Bulduğun her şeyi okumak için { $keys } tuşuna bas.
TutorialJournalTouch = Günlüğün için bir şey. Bulduğun her şeyi okumak için kitaba dokun.

## Hırsızın konakta içinden geçirdikleri, her iki torbada bir
JournalTitle_PERSONAL_NOTE_1 = İki torba. Hikâyeler doğruymuş: Vornhallar bankalara hiç güvenmemiş.
JournalText_PERSONAL_NOTE_1 = Köyde doktorun parasını evin her yerine torbalarla sakladığını anlatırlar, hiçbir hırsız hepsini birden alamasın diye. Burada başka neler sakladığını hiç anlatmazlar.
JournalTitle_PERSONAL_NOTE_2 = Torbanın altında ters çevrilmiş bir aile fotoğrafı.
JournalText_PERSONAL_NOTE_2 = Dördü ön basamaklarda: doktor, karısı Selin, oğlan Konrad ve küçük Ada. Biri annenin başını kazıyıp silmiş. Yalnızca başını.
JournalTitle_PERSONAL_NOTE_3 = Her yer toz içinde, merdivenler hariç.
JournalText_PERSONAL_NOTE_3 = Yıllardır burada kimse yaşamıyor, ama basamaklar aşınıp parlamış. Bir şey sık sık inip çıkıyor.
JournalTitle_PERSONAL_NOTE_4 = Sekiz torba. Gitmeye yeter. Durmaya yetmez.
JournalText_PERSONAL_NOTE_4 = Taşıyabildiğimi alıp gideceğim demiştim kendime. Ellerim hep yenisini buluyor.
JournalTitle_PERSONAL_NOTE_5 = Doktorun notları, bir para torbasına tıkıştırılmış.
JournalText_PERSONAL_NOTE_5 = "41. gece. S. artık uyumuyor. İkinci çanda başı omuzlarından ayrılıp kan aramaya çıkıyor. Şafakta hiçbir şey hatırlamıyor. Çaresini bulacağım. Onu göndermeyeceğim." Gerisi lekeli.
JournalTitle_PERSONAL_NOTE_6 = Torbalar demir kokuyor.
JournalText_PERSONAL_NOTE_6 = Bozuk para değil. Kan, eski ve kuru, kumaşa işlemiş. Bunları dolduran ya kanıyordu ya da birine yem olmuştu.
JournalTitle_PERSONAL_NOTE_7 = Duvar kâğıdının ardında bir soluk duydum.
JournalText_PERSONAL_NOTE_7 = Yavaş ve ıslak, uzun zamandır havaya ihtiyaç duymayan ama alışkanlıktan nefes alan bir şey gibi.
JournalTitle_PERSONAL_NOTE_8 = On altı. Boşalttığım her oda biraz daha soğuk.
JournalText_PERSONAL_NOTE_8 = Sanki ev, benimle ne yapacağına karar verene dek oyalanayım diye parayı bana veriyor.
JournalTitle_PERSONAL_NOTE_9 = Çocukların yatakları yapılmış.
JournalText_PERSONAL_NOTE_9 = Çürümeye bırakılmış bir evde temiz, açılmış çarşaflar. Biri hâlâ Konrad'la Ada'nın eve dönmesini bekliyor.
JournalTitle_PERSONAL_NOTE_10 = Yirmi torba. Kapı şu tarafta. Git.
JournalText_PERSONAL_NOTE_10 = Doktor neyi iyileştiriyorduysa bitirememiş. Sonunu görmek için kalan ben olmayacağım.

## Konaktaki buluntular
JournalTitle_BASEMENT_KEY = Mahzen anahtarı
JournalText_BASEMENT_KEY = Doktorun el yazısıyla etiketli bir demir anahtar: "Mahzen. Hava karardıktan sonra asla. O uyanıkken asla."
JournalTitle_SAFE_CODE = Kasanın şifresi
JournalText_SAFE_CODE = Dört kâğıt parçası, dört sayı, dört odaya saklanmış. Şifreyi bölen, onunla yaşayanlara güvenmiyormuş.
JournalTitle_MANSION_PICTURE = Vornhal Konağı, eski hâliyle
JournalText_MANSION_PICTURE = Evin yaz günü bir resmi, bütün pencereler ışıl ışıl. Arkasında: "Selin için yapıldı, hiç ayrılmak zorunda kalmasın diye." Tarih, Doğu'dan döndükleri yıl.
JournalTitle_DOCUMENTS = Yatış kâğıtları
JournalText_DOCUMENTS = St Brigid Hastanesi, sorumlu hekim Dr. A. Vornhal. Hasta: Selin Vornhal. Şikâyet: "Geceleri dolaşıyor, aç, kendi çocuklarını tanımıyor." İmzalanmış, hiç dosyalanmamış.
JournalTitle_PILLS = Bir şişe gri hap
JournalText_PILLS = Etikette "S. için, akşam ikişer" yazıyor. Ezilmiş haşhaş ve acı bir şey. Onu gece boyunca uyutmaya çalışıyormuş.
JournalTitle_PILLS2 = Soğukta saklanan haplar
JournalText_PILLS2 = Dondurucuya saklanmış ikinci bir şişe, yeni bir etiketle: "daha güçlü". Yarısı bitmiş. Yanında kâğıda sarılı bir çocuk dişi.
JournalTitle_BOOK = Ruhlar üzerine bir kitap
JournalText_BOOK = Siyam'ın hayaletleri üzerine bir gezgin kitabı, bir sayfası kıvrılmış: krasue, geceleri bedenini bırakıp içindekileri peşinden sürükleyerek beslenmeye çıkan bir kadın başı. "Lanet bir hediyeyle geçer."
JournalTitle_POTION = Çalışma odasından bir şişe
JournalText_POTION = Etiketsiz, oda soğuk olduğu hâlde dokununca ılık. Doktor bunları laneti zayıflatmak için kaynatmış. Yaşayanlara ne yaptığını hiçbir yere yazmamış.
JournalTitle_GLOBE = Doktorun küresi
JournalText_GLOBE = Siyam Körfezi'ne bir iğne öyle sert saplanmış ki küre çatlamış. Çevresine mürekkeple tek bir kelime, tekrar tekrar yazılmış: "neden".
JournalTitle_SUITCASE = Bir yol bavulu
JournalText_SUITCASE = Bir çocuk için hazırlanmış: iki elbise, bir bebek, sabah trenine bir bilet. Ada gidecekmiş. Bavul hiç kapanmamış.
JournalTitle_PODIUM = Kürsü
JournalText_PODIUM = Doktorun öğrencilerine yüksek sesle okuduğu yer. Üzerinde açık kalan son sayfa kendi el yazısı: "Bir eş, bir inceleme nesnesi değildir. Affet beni, onu öyle yaptım."
JournalTitle_PARCEL = Yurt dışından bir paket
JournalText_PARCEL = Kahverengi kâğıt, yabancı pullar, içinde yasemin ve çürük kokusundan başka bir şey olmayan cilalı bir kutu. Bir kart: "Doktorun güzel eşine. Geleneğimizdir, küçük bir hediye."
JournalTitle_SPIRITS = Ruhlar hakkında bir mektup
JournalText_SPIRITS = Bangkok'tan bir keşişin doktora cevabı: "Böyle bir ruh iyileştirilmez. Ya beslenir ya da sona erdirilir. Onu çocukların olduğu bir evde tutmayın."
JournalTitle_SKETCH = Bir çocuk resmi
JournalText_SKETCH = Kartona pastel boya: bir ev, bir köpek, el ele üç kişi. Çatının üstünde kırmızıyla çizilmiş, bedeni olmayan, gülümseyen dördüncü bir yüz. İmza: "Ada, 7".
JournalTitle_PORTRAIT_FATHER = Doktorun portresi
JournalText_PORTRAIT_FATHER = İyi ceketiyle Aurel Vornhal, eli bir tıp kitabının üstünde. Ressam ona sevecen gözler vermiş. Sonradan biri o gözleri oyup çıkarmış.
JournalTitle_PORTRAIT_MOTHER = Selin'in portresi
JournalText_PORTRAIT_MOTHER = Çenesine kadar iliklenmiş dantel yakalı genç bir kadın. Yakından bakınca ressamdan boynunun çevresindeki bir çizginin üstünü boyamasının istendiği görülüyor.
JournalTitle_PORTRAIT_OLDER = Konrad'ın portresi
JournalText_PORTRAIT_OLDER = On iki yaşlarında oğul, dimdik duruyor. Ressam arkasına mahzen kapısını koymuş; bir portre için tuhaf bir seçim.
JournalTitle_PORTRAIT_YOUNGER = Ada'nın portresi
JournalText_PORTRAIT_YOUNGER = Küçük kız, ayaklarının dibinde ailenin köpeği. İkisi de ressamın ötesine, tavandaki bir şeye bakıyor.
JournalTitle_SECRET_ROOM = Dolabın arkasındaki oda
JournalText_SECRET_ROOM = Kayışlı bir yatak, ona dönük bir sandalye ve yatakta gecelikli, soğuk, zamanın dokunmadığı bir kadın bedeni. Başı yok. Sandalye, onun her gece eve dönmesini beklerken oturduğu yer.

## Krasue'nun fısıltıları ve hırsızın cevapları
JournalTitle_KRASUE_1 = "Benim evimdesin."
JournalText_KRASUE_1 = Sesi kendi kafamın içinden geldi, bir düşünce kadar yakın. Yalnızca geçiyorum. Gideceğim.
JournalTitle_KRASUE_2 = "İyileşeceğimi söylemişti."
JournalText_KRASUE_2 = Doktor ona söz vermiş. Ne denediyse işe yaramamış ve onun öfkelenmek için çok zamanı olmuş.
JournalTitle_KRASUE_3 = "Çocuklarım nerede?"
JournalText_KRASUE_3 = Yataklarını gördüm. Cevabı istediğini sanmıyorum. Ben de vermek istemiyorum.
JournalTitle_KRASUE_4 = "Kalbini duyabiliyorum."
JournalText_KRASUE_4 = Attığım her adımı duyuyor. Bu kadar yüksek sesle nefes almayı bırakmalıyım.
JournalTitle_KRASUE_5 = "Bedenim beni bekliyor. Seninki kimseyi beklemeyecek."
JournalText_KRASUE_5 = Bu evde bir yerde geri kalanı var. Onu bulursam belki bunu bitirmenin yolunu da bulurum.
JournalTitle_KRASUE_6 = "Kal. Ailem ol."
JournalText_KRASUE_6 = Hayır. Bu evdeki bütün paraya bile.

## Charlie'nin fısıltıları ve hırsızın cevapları
JournalTitle_CHARLIE_1 = "Her kapı bir ağızdır."
JournalText_CHARLIE_1 = Charles Penhale, doktorun hastalarından biriymiş derler. Bir kapıdan girip kilometrelerce ötedeki başka bir kapıdan çıkmış.
JournalTitle_CHARLIE_2 = "Doktor geçidi görmek için beni açtı."
JournalText_CHARLIE_2 = Aynı doktor, aynı deneyler. Charlie'ye ne yapıldıysa, duvarların ince olduğu yerlerden yürümesine yol açmış.
JournalTitle_CHARLIE_3 = "Arkandayım. Hep arkandayım."
JournalText_CHARLIE_3 = O çıkmadan önce geçitler uğuldar. Uğultuyu dinle.
JournalTitle_CHARLIE_4 = "Odaların arası soğuk."
JournalText_CHARLIE_4 = Silinip kaybolurken hiçbir şey görmüyor. Benim fırsatım o an.
JournalTitle_CHARLIE_5 = "Nereye gittiğimi görmek ister misin?"
JournalText_CHARLIE_5 = İstemem. Asla.
JournalTitle_CHARLIE_6 = "Son kapı diye bir şey yok."
JournalText_CHARLIE_6 = Var. Ön kapı, ve ben oradan çıkıyorum.

## Köpeğin aklından geçenler ve hırsızın cevapları
JournalTitle_GOOD_BOY_1 = Aç. Aç. Aç.
JournalText_GOOD_BOY_1 = Bram, ailenin köpeği. Doktor onu ameliyathaneden çıkanlarla beslemiş. Ondan sonra açlığı hiç geçmemiş.
JournalTitle_GOOD_BOY_2 = Kokunu alıyorum. Durduğun yerin kokusunu.
JournalText_GOOD_BOY_2 = Beni görmesine gerek yok. Bir yerde fazla kalırsam doğruca oraya gelir.
JournalTitle_GOOD_BOY_3 = Sahibi atar. Uslu çocuk getirir.
JournalText_GOOD_BOY_3 = Et. Ona et atarsam bir süre beni unutur.
JournalTitle_GOOD_BOY_4 = Küçük gitti. Küçük senin gibi kokuyordu.
JournalText_GOOD_BOY_4 = Ada. Hâlâ onu arıyor ve ona en yakın şey benim.
JournalTitle_GOOD_BOY_5 = Dişler. İyi dişler.
JournalText_GOOD_BOY_5 = Dişlerini düşünmeyeceğim.
JournalTitle_GOOD_BOY_6 = Kal. Aferin. Kal.
JournalText_GOOD_BOY_6 = Üzgünüm Bram. Kalamam.

## Hırsızın hastanede içinden geçirdikleri
JournalTitle_HOSPITAL_BAG_1 = St Brigid. Doktorun öbür evi.
JournalText_HOSPITAL_BAG_1 = Kapandığı geceye kadar bu hastaneyi o yönetmiş. Burada evde sakladığından da fazlasını sakladığı söylenir.
JournalTitle_HOSPITAL_BAG_2 = Yatakların isim kartları hâlâ yerinde.
JournalText_HOSPITAL_BAG_2 = Hepsi aynı el yazısıyla. Hemşirelere göre geceleri her birinin başında oturur, küçük bir deftere bir şeyler yazarmış.
JournalTitle_HOSPITAL_BAG_3 = Asansör iki kat arasında sıkışmış.
JournalText_HOSPITAL_BAG_3 = Kapıları içeriden, aşağıdan, yerde yatan birinin elinin yetişeceği yerden tırmalanmış.
JournalTitle_HOSPITAL_BAG_4 = Sekiz torba. Koğuşlar fazla sessiz.
JournalText_HOSPITAL_BAG_4 = Ne damla, ne rüzgâr, ne fare. Bu kadar eski bir bina gıcırdamalı. Bu bina nefesini tutuyor.
JournalTitle_HOSPITAL_BAG_5 = Bir torbaya sarılmış bir hemşire günlüğü.
JournalText_HOSPITAL_BAG_5 = "Doktor karısını karanlık çökünce getiriyor, şafaktan önce götürüyor. Boynuna bakmamamız söylendi."
JournalTitle_HOSPITAL_BAG_6 = Biri burada yerleri silmiş. Yakın zamanda.
JournalText_HOSPITAL_BAG_6 = Paspas izleri hâlâ ıslak. Burada kimse yok. Burada kimse yok.
JournalTitle_HOSPITAL_BAG_7 = Saatlerin hepsi aynı dakikada durmuş.
JournalText_HOSPITAL_BAG_7 = İkiyi yirmi geçe. Hemşirenin günlüğü buna "ikinci çan" diyor, onun uyandığı saat.
JournalTitle_HOSPITAL_BAG_8 = On altı. Ellerimin titremesi geçmiyor.
JournalText_HOSPITAL_BAG_8 = Soğuktan. Yalnızca soğuktan.
JournalTitle_HOSPITAL_BAG_9 = Morg çekmecelerinde isim değil, yatak numarası yazıyor.
JournalText_HOSPITAL_BAG_9 = Yatak 4, yatak 9, yatak 12. O küçük defter sıradakilerin listesiymiş.
JournalTitle_HOSPITAL_BAG_10 = Yirmi. Yeni bir hayata yeter. Dışarı.
JournalText_HOSPITAL_BAG_10 = Bu koğuşlarda ne beslendiyse burası onun olsun. Vornhallarla işim bitti.

## Hastanedeki buluntular
JournalTitle_HOSPITAL_BODIES = Morg
JournalText_HOSPITAL_BODIES = Çarşafların altında dokuz ceset, hepsi kâğıt gibi solgun. Hiçbirinde yara yok. Yine de hepsinin içi boşaltılmış.
JournalTitle_HOSPITAL_RTG = Bir röntgen filmi
JournalText_HOSPITAL_RTG = Bir kadının boynu ve omuzları. Omurganın kafatasına kavuşması gereken yerde temiz, parlak bir boşluk var; sanki ikisi hiç birleşmemiş.
JournalTitle_HOSPITAL_RECORD_PLAYER = Dinlenme odasındaki plak
JournalText_HOSPITAL_RECORD_PLAYER = Uzak bir dilde bir ninni. Hemşireler hastaları yatıştırmak için çalarmış. Başka bir şeyi de yatıştırıyor.
JournalTitle_HOSPITAL_BATHROOM = Lavabonun aynası
JournalText_HOSPITAL_BATHROOM = Yıllardır hiçbir musluk akmadığı hâlde buğuya yazılmış: "Beni burada tuttu. Beni tuttu."
JournalTitle_HOSPITAL_SURGERY_TOOLS = Cerrahın tepsisi
JournalText_HOSPITAL_SURGERY_TOOLS = Temiz, keskin, boyundan bir ameliyat için dizilmiş. Yanındaki notlar: "12. deneme. Geri dönmeden önce yerine dik."
JournalTitle_HOSPITAL_FRIDGE = Kan deposu
JournalText_HOSPITAL_FRIDGE = Sıra sıra şişeler, biri dışında hepsi boş; onun etiketinde "S. için, koğuşlardan uzak tutsun" yazıyor. Mührü kırık.
JournalTitle_HOSPITAL_RAT = Kaçmayan bir fare
JournalText_HOSPITAL_RAT = Koridorda oturup beni izledi, kanı çekilmiş, bembeyaz, hâlâ nefes alıyordu. Buradaki farelerden bile beslenilmiş.
JournalTitle_HOSPITAL_SHOWERS = Duşlar
JournalText_HOSPITAL_SHOWERS = Bütün giderler uzun siyah saçlarla tıkanmış.

## İksirler, hırsızın tanıdığı kadarıyla
JournalTitle_POTION_BLIND = Karanlık
JournalText_POTION_BLIND = Doktorun karışımı gözlerimi dünyanın kenarlarına kapattı. Ellerimin ötesindeki her şey bir süre karardı.
JournalTitle_POTION_DRUNK = Baş dönmesi
JournalText_POTION_DRUNK = Zemin bir gemi güvertesi gibi sallandı, duvarlar ikiye katlandı. Geçiyor ama çabuk değil.
JournalTitle_POTION_INVISIBLE = Görünmez
JournalText_POTION_INVISIBLE = İki karışım birlikte ve bir süre hiçbir şey beni göremedi. O bile.
JournalTitle_POTION_TRANSPARENCY = Duvarların ardındaki torbalar
JournalText_POTION_TRANSPARENCY = Para duvarların içinden parladı; sanki ev hepsini bulmamı istiyordu.
JournalTitle_POTION_SPEED = Hafif ayaklar
JournalText_POTION_SPEED = Bacaklarım yorulmayı bıraktı. Koşup koşup koşabiliyordum.
JournalTitle_POTION_MORE_EYES = Daha çok göz
JournalText_POTION_MORE_EYES = Onun gözlerinden tekrar tekrar baktım; sanki gözlerini bana ödünç vermişti.

## Hırsızın okulda içinden geçirdikleri
JournalTitle_SCHOOL_BAG_1 = Ada'nın okulu. Adı hâlâ bir askılıkta yazıyor.
JournalText_SCHOOL_BAG_1 = Levhaya göre doktor okula yeni bir kanat bağışlamış. Bu torbalara bakılırsa bir kasa da bağışlamış.
JournalTitle_SCHOOL_BAG_2 = Zil çaldı. Çalacak kimse yok.
JournalText_SCHOOL_BAG_2 = Çaldığında kapılar kendiliğinden kapanıyor. Yeniden çaldığında açılıyor. Kimsesiz dersler ve teneffüsler.
JournalTitle_SCHOOL_BAG_3 = Tahtada yazıyor: yerinden kalkma.
JournalText_SCHOOL_BAG_3 = Bir çocuğun el yazısıyla elli kez, her satır bir öncekinden küçük.
JournalTitle_SCHOOL_BAG_4 = Sekiz. Kapılar kapanınca dolaplar nefes alıyor.
JournalText_SCHOOL_BAG_4 = Dersler sırasında, kapılar kapalıyken ve kimse çıkamazken bir şey odadan odaya geçiyor.
JournalTitle_SCHOOL_BAG_5 = Ada'nın sınıfında açık bir yoklama defteri.
JournalText_SCHOOL_BAG_5 = Aynı günden itibaren bütün çocuklar yok yazılmış. Öğretmen her ismin yanına "annesi eve götürdü" yazmış.
JournalTitle_SCHOOL_BAG_6 = Spor salonu yasemin kokuyor.
JournalText_SCHOOL_BAG_6 = Paketteki kutu gibi. Annenin portre odası gibi.
JournalTitle_SCHOOL_BAG_7 = Saatler ileri değil, geri sayıyor.
JournalText_SCHOOL_BAG_7 = Bir sonraki zile. Çaldığında kapısı açık bir yerde olmalıyım.
JournalTitle_SCHOOL_BAG_8 = On altı. Tozda içeri giden küçük ayak izleri.
JournalText_SCHOOL_BAG_8 = Çıkan hiç yok.
JournalTitle_SCHOOL_BAG_9 = Öğretmenler odasındaki çaydanlık ılık.
JournalText_SCHOOL_BAG_9 = Biri okulu eskisi gibi tutuyor, ders ders, çocukların dönmesini bekliyor.
JournalTitle_SCHOOL_BAG_10 = Yirmi. Bir sonraki teneffüste koşuyorum.
JournalText_SCHOOL_BAG_10 = Kapılar zille açılıyor. Açıldıklarında ön kapıda olacağım.
