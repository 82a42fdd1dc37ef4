using Vornhal.Engine.Storage;

namespace Vornhal.Engine.Tests.Storage;

internal static class StoreFactory
{
    /// <summary>Opens the plain or the tamper-resistant store in the folder, as the game would.</summary>
    public static PreferenceStore Open(TempFolder folder, bool secure) => secure
        ? new SecurePreferenceStore(folder.File("secure.json"), folder.File("secure.key"))
        : new PreferenceStore(folder.File("prefs.json"));

    public static string FileOf(TempFolder folder, bool secure) => folder.File(secure ? "secure.json" : "prefs.json");
}
