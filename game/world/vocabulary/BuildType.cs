namespace Tovrane.Game;

/// <summary>The kinds of building in the tables: service areas from 0 upward, interaction points below.</summary>
public enum BuildType
{
    ShopPoint = -1,
    NpcPoint = -2,
    HspNpcPoint = -3,
    MainPoint = -4,
    HspPoint = -5,
    AlbumPoint = -6,
    FurnishPoint = -7,
    SHOWER = 0,
    HAIRCUT = 1,
    STAY = 2,
    PLAY = 3,
    ILL = 4,
}
