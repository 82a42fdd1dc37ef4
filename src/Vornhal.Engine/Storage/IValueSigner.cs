namespace Vornhal.Engine.Storage;

/// <summary>Signs and checks stored values, so a value edited by hand can be told from one the game wrote.</summary>
public interface IValueSigner
{
    string Sign(string key, in PrefEntry entry);

    bool Verify(string key, in PrefEntry entry, string signature);
}
