namespace Vornhal.Game.Presentation.Flow;

/// <summary>One chat message: who sends it (a term naming the sender) and the term of its text; <paramref name="FromPlayer"/> puts it on the right.</summary>
public readonly record struct ChatLine(string SenderTerm, string TextTerm, bool FromPlayer);
