/*
 * Maps each message to the argument type that Messenger compares with the overload called: on a
 * mismatch AddObserver throws, while Post logs an error once and still hands the message to the
 * bus.
 */
namespace Vornhal.Game.Core;

/// <summary>The one argument type each message is always posted and observed with.</summary>
public static class MessageSignatures
{
    /// <summary>
    /// A message not listed counts as None, so a new one that carries an argument needs a row here
    /// or adding its observer throws. CHASE gives Bool, for example, so an Action&lt;int&gt;
    /// observer is refused. No Messenger overload passes Reserved, so FIRST_GAME_RUN refuses every
    /// observer.
    /// </summary>
    public static MessageArgument Of(Messages message) => message switch
    {
        Messages.FEEDBACK_LABEL => MessageArgument.String,
        Messages.CHASE => MessageArgument.Bool,
        Messages.PAUSE => MessageArgument.Bool,
        Messages.GHOST_VISION => MessageArgument.Bool,
        Messages.COUNTDOWN => MessageArgument.Int,
        Messages.BAGS_VISION_EFFECT => MessageArgument.Bool,
        Messages.LIMITED_VISION_EFFECT => MessageArgument.Bool,
        Messages.DRUNK_EFFECT => MessageArgument.Bool,
        Messages.SPRINT_EFFECT => MessageArgument.Bool,
        Messages.CLOAK_EFFECT => MessageArgument.Bool,
        Messages.POTION_CONSUMED => MessageArgument.Int,
        Messages.OBJECTIVE => MessageArgument.String,
        Messages.COINS => MessageArgument.Int,
        Messages.ENEMY_ON_THE_SAME_FLOOR => MessageArgument.Bool,
        Messages.DOOR_DETECTED => MessageArgument.String,
        Messages.PRODUCT_UNLOCKED => MessageArgument.String,
        Messages.SOCIAL_CONNECTION_STATUS => MessageArgument.Bool,
        Messages.SOCIAL_OPT_IN => MessageArgument.Bool,
        Messages.JOURNAL_ENTRY_UNLOCKED => MessageArgument.String,
        Messages.MONSTERS_VOICE => MessageArgument.String,
        Messages.PORTRAIT_CHOSEN => MessageArgument.Int,
        Messages.FIRST_GAME_RUN => MessageArgument.Reserved,
        _ => MessageArgument.None,
    };
}
