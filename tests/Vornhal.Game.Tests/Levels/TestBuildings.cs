using Vornhal.Game.Core;
using Vornhal.Game.Levels;

namespace Vornhal.Game.Tests.Levels;

/// <summary>Buildings that have no folder yet, put in the level index beside the Mansion as their folders would.</summary>
internal static class TestBuildings
{
    /// <summary>The Hospital (opened by its flag) and the School (coming soon) after the Mansion, as the level selection will show them.</summary>
    public static void AddHospitalAndSchool()
    {
        var mansion = LevelIndex.Current.For(Level.Mansion)!;
        LevelIndex.Current = new LevelIndex(
        [
            mansion,
            mansion with { Level = Level.Hospital, Name = "Hospital", Title = "MenuHospital", MenuOrder = 1, AlwaysOpen = false, BestTimePrefix = "HOSPITAL", ResultsPicture = LevelInfo.HospitalPicture },
            mansion with { Level = Level.School, Name = "School", Title = "MenuSchool", MenuOrder = 2, AlwaysOpen = false, ComingSoon = true, BestTimePrefix = "SCHOOL", ResultsPicture = LevelInfo.SchoolPicture },
        ]);
    }
}
