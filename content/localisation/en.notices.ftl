# Notices about the game's own files: a level that cannot be played.

LevelBrokenTitle = This level cannot be played
LevelBrokenBody = The files of { $level } have problems, listed here with the file, line and column of each. The log holds every one.
LevelBrokenMore = ...and { $count } more
