namespace Vornhal.Game.Presentation.Flow;

/// <summary>
/// The Mansion's story as a chat on the player's phone: before the first run a friend talks them into going
/// in for the money the old owner hid; after an escape the same friend hears how it went. The texts are
/// localisation terms under "## Story".
/// </summary>
public static class ChatStory
{
    private const string Friend = "ChatSenderFriend";
    private const string Player = "ChatSenderPlayer";

    public static readonly ChatLine[] Intro =
    [
        new(Friend, "StoryIntro1", false),
        new(Friend, "StoryIntro2", false),
        new(Player, "StoryIntro3", true),
        new(Friend, "StoryIntro4", false),
        new(Friend, "StoryIntro5", false),
        new(Player, "StoryIntro6", true),
        new(Friend, "StoryIntro7", false),
        new(Player, "StoryIntro8", true),
    ];

    public static readonly ChatLine[] Outro =
    [
        new(Friend, "StoryOutro1", false),
        new(Player, "StoryOutro2", true),
        new(Friend, "StoryOutro3", false),
        new(Player, "StoryOutro4", true),
        new(Friend, "StoryOutro5", false),
        new(Player, "StoryOutro6", true),
    ];
}
