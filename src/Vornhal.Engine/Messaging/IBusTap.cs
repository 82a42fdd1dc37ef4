namespace Vornhal.Engine.Messaging;

/// <summary>Sees every post before its observers do (the sim's trace). Each argument type has its own call, so nothing is boxed.</summary>
public interface IBusTap
{
    void Posted(int id);

    void Posted(int id, bool argument);

    void Posted(int id, int argument);

    void Posted(int id, string argument);
}
