# Hikâye eşyaları ve evin korkuları, Türkçe.
CaptionRattling = porselen tıkırdıyor
CaptionThunder = gök gürültüsü
CaptionFurnitureSlides = ağır bir mobilya kayıyor
