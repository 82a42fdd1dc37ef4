using System.Numerics;
using Vornhal.Engine.Scenes;
using Vornhal.Game.Core;

namespace Vornhal.Game.Enemies;

/// <summary>
/// One monster as the game knows it: its <see cref="Enemy"/> value, its tuning file under content/enemies and
/// the factory that builds it from that tuning, standing at a point, switched off.
/// </summary>
public sealed record EnemyDefinition(Enemy Enemy, string TuningFile, Func<Scene, Vector3, EnemyTuning, EnemyParent> Create);
