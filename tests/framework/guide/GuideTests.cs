using System.Text;
using Brivo;
using Tovrane.Content;
using Tovrane.Game;

namespace Tovrane.Tests.Framework;

public class GuideTests
{
    private const int Home = 901;
    private const int Shop = 902;
    private const string BuyButton = "UINodeFinder:Home,Buy";

    [Fact]
    public void AGuideRunsByPointerInputAndResumesBehindItsKeyStepAfterARestart()
    {
        using var folder = new TempFolder();
        var path = folder.Path;
        string[] guides = ["1\tTopPanelTrigger:Home\t\t0\t", "2\tEmptyTrigger\t\t1\tEmptyTrigger", "3\tEmptyTrigger\t\t2\t"];
        string[] steps =
        [
            $"1\t1\tUINodeVisibleTrigger:#0\tGuideHandCommand:#0,1,0|40|0;ButtonHackCommand:#0\t{BuyButton}\t0\t1",
            "2\t1\tTopPanelTrigger:Home\tHighlightUICommand:#0;ButtonCommand:#0\tUINodeFinder:Home,Other\t1\t0",
            "3\t1\tEventTrigger:Brivo.EngineEventID,OnDateUpdate\tDelayCommand:2\t\t2\t0",
            "4\t3\tEmptyTrigger\tOpenPanelCommand:Brivo.EngineUI,MaskPanel\t\t0\t0",
        ];

        Isolated.Run(() =>
        {
            using var stage = Start(guides, steps, path);
            var hand = ((GuideHandPanel)UIMgr.S.FindPanel(EngineUI.GuideHandPanel)!).m_HandImage;
            Assert.InRange(hand.LocalPosition.Y, 40f, 55f);
            Assert.Equal("", Tap(stage, "Other"));
            Assert.Equal("Buy", Tap(stage, "Buy"));
            Assert.Equal(["Home", "HighlightMaskPanel"], stage.Shown);
            Assert.Equal("", Tap(stage, "Buy"));
            Assert.Equal("Other", Tap(stage, "Other"));
            Assert.Equal(["Home"], stage.Shown);
            Assert.Null(Find("Other").Get<Canvas>());
            Assert.Equal("Buy", Tap(stage, "Buy"));
        });
        Isolated.Run(() =>
        {
            using var stage = Start(guides, steps, path);
            Tap(stage, "Other");
            EventSystem.S.Send(EngineEventID.OnDateUpdate);
            stage.Seconds(1.9f);
            Assert.False(GuideMgr.S.IsGuideFinish(1));
            stage.Seconds(0.2f);

            Assert.Equal(
                "Guide Start:1|Step Start:2|Step Finish:2|Step Start:3|Step Finish:3|Guide Start:3|Step Start:4|Step Finish:4|"
                + "Guide Finish:3|Guide Finish:1",
                Story(stage));
            Assert.True(GuideMgr.S.IsGuideFinish(2));
            Assert.Equal(["Home", "MaskPanel"], stage.Shown);
            Assert.Empty(stage.Errors);
        });
    }

    [Fact]
    public void AStepThatFinishesAsItStartsRunsOnceAndBlocksNothing() => Isolated.Run(() =>
    {
        using var stage = Start(
            ["1\tEmptyTrigger\t\t0\t"],
            ["1\t1\tEmptyTrigger;Nonsense\tOpenPanelCommand:Brivo.EngineUI,Nowhere;EventPauseCommand:#3\ta;b\t0\t0"]);

        Assert.Equal("Guide Start:1|Step Start:1|Step Finish:1|Guide Finish:1", Story(stage));
        Assert.Equal("Buy", Tap(stage, "Buy"));
        Assert.Equal(["Create Trigger Failed:Nonsense", "There is no value Nowhere of an enumeration Brivo.EngineUI."], stage.Errors);
        Assert.Contains("Invalid Param For Process:#3", stage.Warnings);
    });

    [Fact]
    public void ACoveredStepCleansUpAndStartsAgainAndALostButtonFreesTheInput() => Isolated.Run(() =>
    {
        using var stage = Start(
            ["1\tEmptyTrigger\t\t0\t"],
            [$"1\t1\tTopPanelTrigger:Home\tGuideHandCommand:#0,0;ButtonHackCommand:#0\t{BuyButton}\t0\t0"]);

        UIMgr.S.OpenPanel(Shop);
        stage.Frames(3);
        EventSystem.S.Send(EngineEventID.OnWorldHandBeClick);
        Assert.Equal(["Home", "Shop"], stage.Shown);
        UIMgr.S.ClosePanelAsUIID(Shop);
        stage.Frames(3);
        Assert.Equal("Guide Start:1|Step Start:1|Step Start:1", Story(stage));
        Assert.Equal("", Tap(stage, "Other"));

        Find("Buy").Destroy();
        stage.Frames(3);
        Assert.Equal("Other", Tap(stage, "Other"));
    });

    [Fact]
    public void TheGamesOwnCommandsAndTriggersRunOnceRegistered() => Isolated.Run(() =>
    {
        using var stage = Start(
            ["1\tCheckBtnEnableTrigger\t\t0\t"],
            [
                "1\t1\tEmptyTrigger\tMyGuideWordsCommand:1,Hello,#0,300|50|0;WaitCommand:1.5\tUINodeFinder:Home,Other\t0\t0",
                $"2\t1\tEmptyTrigger\tHighlightUIsCommand:#0,#1;ScreenTouchCommand\t{BuyButton};UINodeFinder:Home,Other\t1\t0",
                "3\t1\tUICloseTrigger:Shop\tSceneFuncCall:#0,Brivo.AbstractPanel,CloseSelfPanel;ShowGuideLineCommand:cat\t"
                + "UINodeFinder:Home\t2\t0",
            ],
            custom: [typeof(CheckBtnEnableTrigger), typeof(UICloseTrigger), typeof(MyGuideWordsCommand), typeof(WaitCommand),
                typeof(HighlightUIsCommand), typeof(ScreenTouchCommand), typeof(ShowGuideLineCommand)]);
        stage.Register((int)UIID.MyGuideWordsPanel, "Words", root =>
        {
            var bubble = root.Bubble(200f, 80f);
            return new MyGuideWordsPanel { m_ObjGuide = bubble, m_TxtTip = bubble.Text() };
        });

        Time.Scale = 0f;
        EventSystem.S.Send(EventID.UnLockPicBtn);
        stage.Seconds(1.4f);
        var words = (MyGuideWordsPanel)UIMgr.S.FindPanel(UIID.MyGuideWordsPanel)!;
        Assert.Equal("Hello", words.m_TxtTip.Text);
        Assert.Equal(0f, Vector3.Distance(new Vector3(200f, -250f, 0f), words.m_ObjGuide.LocalPosition), 0.1f);
        stage.Seconds(1f);
        Assert.Equal(["Home", "HighlightMaskPanel"], stage.Shown);
        stage.Tap(new Vector2(5f, 5f));
        EventSystem.S.Send(EventID.OnPanelClose, "Shop");
        EventSystem.S.Send(EventID.AddWord, "dog");
        stage.Frames(2);
        Assert.Empty(stage.Shown);
        Assert.False(GuideMgr.S.IsGuideFinish(1));
        EventSystem.S.Send(EventID.AddWord, "cat");
        Assert.True(GuideMgr.S.IsGuideFinish(1));
    });

    [Theory]
    [InlineData(5f, 3)]
    [InlineData(0f, 1)]
    [InlineData(-1f, 1)]
    public void APositionTriggerFiresForEachThresholdPassed(float step, int expected)
    {
        var calls = new List<float>();
        var trigger = new PositionTrigger();
        trigger.Init(Vector3.Up * 10f, () => Vector3.Up * 22f, Step, PositionTrigger.DirMode.Y);
        trigger.Update();
        Assert.Equal(expected, calls.Count);

        float Step()
        {
            calls.Add(step);
            return step;
        }
    }

    [Fact]
    public void JoinedNodesRunTogetherAndTheNextWaitsForBoth()
    {
        var started = new StringBuilder();
        var nodes = "abcd".Select(name => new ManualNode(() => started.Append(name))).ToArray();
        var sequence = new CommandSequence().Append(nodes[0]).Append(nodes[1]).Join(nodes[2]).Append(nodes[3]);
        sequence.SetCommandNodeEventListener(_ => started.Append('!'));
        sequence.Start();
        foreach (var node in nodes)
        {
            started.Append('-');
            node.Complete();
        }

        Assert.Equal("a-bc--d-!", started.ToString());
    }

    private static PanelStage Start(string[] guides, string[] steps, string? dataPath = null, Type[]? custom = null)
    {
        var stage = new PanelStage(dataPath);
        foreach (var id in new[] { EngineUI.GuideHandPanel, EngineUI.HighlightMaskPanel })
            UIDataTable.AddPanelData(id, null, $"Guide/{id}");

        stage.RegisterProbe(Shop, "Shop");
        stage.Register(Home, "Home", root =>
        {
            root.Button(null).Named("Other").At(0f, -300f);
            return new ProbePanel { Button = root.Button(null).Named("Buy") };
        });
        foreach (var type in custom ?? [])
        {
            if (type.IsAssignableTo(typeof(ITrigger)))
                GuideMgr.S.RegisterGuideTrigger(type);
            else
                GuideMgr.S.RegisterGuideCommand(type);
        }

        TDGuideTable.Parse(Table("int string string int string", "Id Trigger CommonParam RequireGuideId JumpTrigger", guides));
        TDGuideStepTable.Parse(
            Table("int int string string string int bool", "Id GuideID Trigger Command CommonParam RequireStepId KeyFrame", steps));
        GuideMgr.S.StartGuideTrack();
        stage.Open(Home);
        stage.Frames(3);
        return stage;
    }

    private static byte[] Table(string types, string names, string[] rows) => Encoding.UTF8.GetBytes(
        $"{names}\n{types}\n{names}\n".Replace(' ', '\t') + string.Join('\n', rows) + "\n");

    private static UiNode Find(string name) => UINodeFinder.FindTransformInPanel("Home", name)!;

    /// <summary>Taps a button of the home panel, and gives its name if it was clicked.</summary>
    private static string Tap(PanelStage stage, string name)
    {
        var button = Find(name).Get<Button>()!;
        var clicked = "";
        button.Clicked += () => clicked += name;
        stage.Tap(button);
        stage.Frames(3);
        Assert.False(button.IsPressed);
        return clicked;
    }

    private static string Story(TestStage stage) =>
        string.Join('|', stage.Infos.Where(line => line.StartsWith("#Guide")).Select(line => line[1..].Replace("GuideStep", "Step")));

    private sealed class ManualNode(Action started) : CommandNode
    {
        public override void Start() => started();

        public void Complete() => FinishCommand();
    }
}
