# The Hospital and the School.
CaptionSchoolBell = school bell rings
