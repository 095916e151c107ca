namespace Tovrane.Game;

/// <summary>The node tags that trigger volumes compare by name. Every animal is tagged Dog.</summary>
public enum GOTags
{
    Player,
    Coin,
    Dog,
    Area,
    Takeable,
    Food,
    Water,
    Shit,
    Npc,
}
