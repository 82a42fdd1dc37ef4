MenuSchool = Okul
