using Tovrane.Content;

namespace Tovrane.Tests.Engine;

/// <summary>A stage with the game's font and a screen canvas on which one unit is one pixel.</summary>
public sealed class UiStage : TestStage
{
    public static readonly Vector2 Center = new(360f, 640f);

    public UiStage() : base(configure: options => options with { Width = 720, Height = 1280 })
    {
        Font.Default = GameFont.Create();
        Canvas = Canvas.CreateOnScreen("Root");
    }

    public Canvas Canvas { get; }

    /// <summary>Makes a node that is centred in its parent, by default the canvas, and gives it a component.</summary>
    public T Add<T>(T component, float width = 100f, float height = 100f, Node? parent = null) where T : Component =>
        new UiNode(typeof(T).Name, parent ?? Canvas.Node) { Size = new Vector2(width, height) }.Add(component);

    /// <summary>Makes a picture with a button that adds its name to a list when clicked.</summary>
    public Button AddButton(string name, List<string> clicks, Node? parent = null)
    {
        var button = Add(new Picture(), parent: parent).Node.Add<Button>();
        button.Clicked += () => clicks.Add(name);
        return button;
    }
}
