using System.Text.Json;

namespace Vornhal.Game.Simulation;

/// <summary>
/// What a sim script does to the world of a running level (teleport, face, walk, take, tap, press,
/// click), and what the report says of it. The runner handles waiting and quitting itself.
/// </summary>
public interface ISimWorld
{
    /// <summary>
    /// Carries out one command. Each number the sequence yields is a count of frames to run before it
    /// goes on; a command that cannot be carried out throws <see cref="SimFailureException"/>.
    /// </summary>
    IEnumerable<int> Execute(SimCommand command);

    /// <summary>Writes the "player" and "enemies" members of the report.</summary>
    void WriteReport(Utf8JsonWriter writer);
}
