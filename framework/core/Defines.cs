namespace Brivo;

/// <summary>Preference keys that the framework and the game share.</summary>
public static class EngineDefine
{
    /// <summary>The vibration switch: on when above 0 or absent.</summary>
    public const string BUZZ_STATE = "BuzzState";
}

/// <summary>The scene layer numbers.</summary>
public static class LayerDefine
{
    public const int LAYER_UI = Layers.Ui;
    public const int LAYER_FLOOR = Layers.Scene;
    public const int LAYER_AVATAR_SHOW = Layers.Showcase;
    public const int LAYER_HIDE_UI = Layers.HiddenUi;
    public const int LAYER_NPC = 11;
    public const int LAYER_PLAYER = 12;
    public const int LAYER_AR = 20;
}
