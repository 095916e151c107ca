namespace Tovrane.Game;

/// <summary>The part of a wing that a decoration dresses.</summary>
public enum BuildSkinType
{
    WallAndFloor,
}
