namespace Vornhal.Game.Presentation.Hud;

/// <summary>What the use-eye button calls: spend an eye on the view through the monster's eyes. The monster vision implements it.</summary>
public interface IEyeVision
{
    void EnemyVision();
}
