namespace Brivo;

/// <summary>Where an ad unit stands between asking for an ad and showing it.</summary>
public enum AdState
{
    NONE,
    Loading,
    Loaded,
    Showing,
    Failed,
}
