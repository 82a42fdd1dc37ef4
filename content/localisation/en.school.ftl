MenuSchool = School
