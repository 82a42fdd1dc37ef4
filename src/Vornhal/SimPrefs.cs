/*
 * Writes the plain and the secure preference store into the sim's report as one JSON object each;
 * SimCommandLine passes Write to SimReport as a callback.
 */
using System.Text.Json;
using Vornhal.Engine.Storage;
using Vornhal.Game.Simulation;

namespace Vornhal;

/// <summary>Both stores, key by key, for the sim's report.</summary>
internal static class SimPrefs
{
    public static void Write(Utf8JsonWriter w)
    {
        WriteStore(w, "plain", GameStorage.Prefs);
        WriteStore(w, "secure", GameStorage.Secure);
    }

    private static void WriteStore(Utf8JsonWriter w, string name, PreferenceStore store)
    {
        w.WriteStartObject(name);
        foreach (var (key, entry) in store.Entries())
        {
            // The stored type picks which field is read; whatever is neither Int nor Float is
            // written from String.
            SimReport.WriteValue(w, key, entry.Type switch
            {
                PrefType.Int => entry.Int,
                PrefType.Float => entry.Float,
                _ => entry.String,
            });
        }

        w.WriteEndObject();
    }
}
