# The story props and the house's scares, in English.
CaptionRattling = china rattling
CaptionThunder = thunder
CaptionFurnitureSlides = heavy furniture slides
