using Brivo;

namespace Tovrane.Game;

/// <summary>Keeps a rectangle of the screen's UI over the avatar's head.</summary>
public abstract class AbstractHeadFollower : Component
{
    private const string RolePath = "PlayerRoot/Body/Model/Role";
    private const string HeadPath = RolePath + "/Bip001/Bip001 Pelvis/Bip001 Spine/Bip001 Spine1/Bip001 Neck/Bip001 Head";

    /// <summary>The offset from the head, in the canvas's units.</summary>
    public Vector2 v = new(0f, 77f);

    private Camera? UI_Camera;
    private Node? obj;
    private Canvas? ui_Canvas;

    protected override void WhenCreated()
    {
        var avatar = Shop.Player.Node;
        obj = avatar.Find(HeadPath) ?? Brivo.CustomExtensions.FindFunc(avatar, "Head") ?? avatar.Find(RolePath);
        ui_Canvas = Node.GetInParents<Canvas>();
        UI_Camera = UIMgr.S.uiRoot.uiCamera;
    }

    protected override void EachFrame()
    {
        if (UI_Camera.IsAlive() && obj.IsAlive() && ui_Canvas is not null && Camera.Main is { } camera)
        {
            var onUi = UI_Camera.ScreenToWorld(camera.WorldToScreen(obj.Position).WithZ(0f));
            UiNode.AnchoredPosition = ui_Canvas.UiNode.ToLocal(onUi).XY + v;
        }
    }
}

/// <summary>Keeps a level-up notice over the avatar's head.</summary>
public class LvUpFollow : AbstractHeadFollower;

/// <summary>Keeps a progress ring over the avatar's head.</summary>
public class ProgressFollow : AbstractHeadFollower;
