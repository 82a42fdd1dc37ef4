namespace Vornhal.Game.Simulation;

/// <summary>A script command that could not be carried out; its message goes into the report's errors.</summary>
public sealed class SimFailureException(string message) : Exception(message)
{
    public SimFailureException()
        : this("the command failed")
    {
    }

    public SimFailureException(string message, Exception inner)
        : this(message + ": " + inner.Message)
    {
    }
}
