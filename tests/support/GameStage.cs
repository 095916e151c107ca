using System.Runtime.CompilerServices;
using Brivo;
using Tovrane.Content;
using Tovrane.Game;
using Tovrane.Playtest;

namespace Tovrane.Tests;

/// <summary>The shipped game on a headless host, for use inside <see cref="Isolated.Run"/>.</summary>
public sealed class GameStage : TestStage
{
    private const float StickPixels = 90f;

    private readonly List<Vector3> m_Corners = [];

    /// <summary>Starts the game and stops at the logo.</summary>
    /// <inheritdoc cref="TestStage(string?, Func{HostOptions, HostOptions}?)"/>
    public GameStage(string? dataPath = null, Func<HostOptions, HostOptions>? configure = null)
        : base(dataPath, options => (configure?.Invoke(options) ?? options) with { Catalogue = GameSetup.CreateCatalogue() })
    {
        GameSetup.Start(Host);
    }

    /// <summary>Runs the game to its first playable frame.</summary>
    /// <param name="prepare">Changes the save, or the preferences, after it was loaded and before the shop is built from it.</param>
    public GameStage Boot(Action<GameData>? prepare = null)
    {
        Until(() =>
        {
            HeadlessGame.WaitForTables();
            return SceneLogicMgr.S.CurScene is not null;
        });
        if (prepare is not null)
        {
            prepare(Shop.Data);
            GameplayMgr.ReadProgress();
        }

        Until(() => SceneLogicMgr.S.CurSceneEnum == SceneEnum.Gaming && !IsOpen(UIID.LoadingPanel));
        return this;
    }

    /// <summary>Pays every lock of both levels and skips the first lesson; for <see cref="Boot"/>.</summary>
    public static void OpenEverything(GameData save)
    {
        Prefs.SetInt(nameof(SpecialGuideType.SpGuide_First), 1);
        foreach (var level in save.levelDatas)
        {
            level.isSceneUnLock = true;
            foreach (var info in level.lockInfos.Concat(level.floorLockInfos))
                info.CurMoney = 0;
        }
    }

    public static bool IsOpen(UIID id) => UIMgr.S.FindPanel(id) is not null;

    /// <summary>The panels that are open; after a quit there may be none to ask.</summary>
    protected override string Situation =>
        UIMgr.S is { } panels ? $"Open panels: {string.Join(", ", Enum.GetValues<UIID>().Where(id => panels.FindPanel(id) is not null))}" : "";

    /// <summary>
    /// Waits until a panel is open and stands still, so that a tap finds each control where it is shown. A wait in vain names what
    /// still moves.
    /// </summary>
    public T Panel<T>(UIID id) where T : AbstractPanel
    {
        Until(() => IsOpen(id), text: $"{id} to open");
        var panel = (T)UIMgr.S.FindPanel(id)!;
        string? moving = null;
        Until(
            () => UIMgr.S.FindPanel(id) != panel || (moving = WhatMoves(panel)) is null,
            () => $"{id} to stand still, but {moving} goes on");
        return panel;
    }

    /// <summary>
    /// What keeps a panel on its way, or null when it stands still: popping in or out, running a routine (which may fill or scroll it
    /// later), tweening a part to an end, or letting a list glide. An endless tween, such as a glow, is no way that ends; a looping
    /// routine is one that never ends, so a panel that runs one never stands still.
    /// </summary>
    public static string? WhatMoves(AbstractPanel panel)
    {
        if (!panel.hasOpen)
            return "its opening";
        if (panel.Get<UiAnimation>() is { State: not UiAnimationState.Shown } popping)
            return $"its pop-up animation ({popping.State})";

        foreach (var part in panel.Node.GetAllInChildren<Component>())
        {
            var motion = part switch
            {
                UiAnimation { State: UiAnimationState.Showing or UiAnimationState.Hiding } => "an animation",
                ScrollView { IsDragging: true } => "a drag",
                ScrollView list when list.Velocity != Vector2.Zero => "a glide",
                _ when part.IsRunningRoutines => "a routine",
                _ when Tweens.IsSettling(part) => "a tween",
                _ when Tweens.IsSettling(part.Node) => "a tween of the node",
                _ => null,
            };
            if (motion is not null)
                return $"{motion} of {part.GetType().Name} at {part.Node.Path}";
        }

        return null;
    }

    /// <summary>Taps the middle of a control, wherever it is on the screen.</summary>
    public void Tap(Component control) => Tap(control.UiNode.GetScreenRect().Center);

    /// <summary>Steers towards a node, round the furniture, until the condition holds.</summary>
    public void Walk(Node target, Func<bool> until, [CallerArgumentExpression(nameof(until))] string text = "") =>
        Steer(here =>
        {
            Navigation.FindPath(here, target.Position, m_Corners);
            return m_Corners.Append(target.Position).FirstOrDefault(corner => (corner - here).XZ.Length() > 0.2f, here);
        }, until, 60f, text);

    /// <summary>Drags the joystick straight towards a place, as a person does who sees no furniture in the way.</summary>
    public void WalkStraight(Vector3 place, Func<bool> until, float seconds, [CallerArgumentExpression(nameof(until))] string text = "") =>
        Steer(here => (place - here).XZ.Length() > 0.2f ? place : here, until, seconds, text);

    /// <param name="nextPlace">Where to head for from where the avatar is; its own place to stand still.</param>
    private void Steer(Func<Vector3, Vector3> nextPlace, Func<bool> until, float seconds, string text)
    {
        var hold = new Vector2(Screen.Width / 2f, Screen.Height * 0.3f);
        Host.Pointer.Press(hold);
        Frames();
        Until(Step, seconds, text);
        Host.Pointer.Release(hold);
        Frames();

        bool Step()
        {
            var here = Shop.Player.Node.Position;
            var way = (nextPlace(here) - here).XZ;
            if (way == Vector2.Zero)
                Host.Pointer.Release(hold);
            else
                Host.Pointer.Move(hold + way.Normalized * StickPixels);

            return until();
        }
    }
}
