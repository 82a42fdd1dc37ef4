using Vornhal.Engine.UI;
using Vornhal.Game.Core;

namespace Vornhal.Game.Presentation.Menu;

/// <summary>What one cell of a level-selection row shows: its item and the row it sits in.</summary>
public sealed record LevelCellData(Sprite? sprite, int elemId, string elemName, ContentType contentType);
