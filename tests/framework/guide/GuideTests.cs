/*
 * Runs the guide system from its tables down to the pointer, with small tables written into the
 * tests. Start builds a stage, registers panels and custom types, feeds the rows through Load and
 * Table into the guide tables, starts the tracking and opens the home panel. A test then taps
 * buttons, sends events or lets time pass, and checks the shown panels, the clicked buttons and
 * the log. The guide state sits behind singletons such as GuideMgr.S, so the tests that use it run
 * inside Isolated.Run. The last tests drive PositionTrigger and CommandSequence directly, without
 * a stage.
 */
using System.Text;
using Brivo;
using Tovrane.Content;
using Tovrane.Game;
using Tovrane.Tests.Engine;

namespace Tovrane.Tests.Framework;

public class GuideTests
{
    private const int Home = 901;
    private const int Shop = 902;
    /// <summary>
    /// Goes into the CommonParam column of a step. Entries there are separated by semicolons, and
    /// commands and triggers refer to them by position: #0 is the first entry, #1 the second.
    /// </summary>
    private const string BuyButton = "UINodeFinder:Home,Buy";
    /// <summary>
    /// Guide 1 waits for an event here, so a test can still add a clip, a list or a panel between
    /// Start and the first step.
    /// </summary>
    private const string WhenTheDateChanges = "1\tEventTrigger:Brivo.EngineEventID,OnDateUpdate\t\t0\t";

    [Fact]
    public void AGuideRunsByPointerInputAndResumesBehindItsKeyStepAfterARestart()
    {
        using var folder = new TempFolder();
        var path = folder.Path;
        // The columns are Id, Trigger, CommonParam, RequireGuideId and JumpTrigger. The fourth
        // column chains the guides 1, 2, 3. Guide 2 has no steps, but its jump trigger is ready at
        // once.
        string[] guides = ["1\tTopPanelTrigger:Home\t\t0\t", "2\tEmptyTrigger\t\t1\tEmptyTrigger", "3\tEmptyTrigger\t\t2\t"];
        // The columns are Id, GuideID, Trigger, Command, CommonParam, RequireStepId and KeyFrame.
        // Steps 1 to 3 form a chain in guide 1, and only step 1 is a key step, so a restart must
        // resume at step 2.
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
            // The button stands at y = 0, so the offset 0|40|0 puts the hand at 40; the check
            // admits up to 15 above that.
            Assert.InRange(hand.LocalPosition.Y, 40f, 55f);
            Assert.Equal("", Tap(stage, "Other"));
            // This click completes step 1. Step 2 then takes over: the hand panel gives way to the
            // highlight mask, and the input is held for "Other" instead of "Buy".
            Assert.Equal("Buy", Tap(stage, "Buy"));
            Assert.Equal(["Home", "HighlightMaskPanel"], stage.Shown);
            Assert.Equal("", Tap(stage, "Buy"));
            Assert.Equal("Other", Tap(stage, "Other"));
            Assert.Equal(["Home"], stage.Shown);
            // The highlight must leave no Canvas behind on the button once its step is over.
            Assert.Null(Find("Other").Get<Canvas>());
            // Step 3 is still waiting for the date event, so nothing holds the input and "Buy" can
            // be clicked again.
            Assert.Equal("Buy", Tap(stage, "Buy"));
        });
        Isolated.Run(() =>
        {
            // The folder is what carries progress over from the first run. With it the guide goes
            // on at step 2, so "Other" is the button that takes the first tap.
            using var stage = Start(guides, steps, path);
            Tap(stage, "Other");
            EventSystem.S.Send(EngineEventID.OnDateUpdate);
            // DelayCommand:2 keeps step 3 open for two seconds: at 1.9 s guide 1 is unfinished,
            // and at 2.1 s the whole chain has run.
            stage.Seconds(1.9f);
            Assert.False(GuideMgr.S.IsGuideFinish(1));
            stage.Seconds(0.2f);

            // Step 1 is missing because it was finished before the restart. Guide 2 leaves no
            // line, since its jump trigger finishes it without a start. Guide 3 depends on guide 2
            // and runs from within the finishing of guide 1, which is why "Guide Finish:3" comes
            // before "Guide Finish:1".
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
        // EmptyTrigger is ready at once, while the other cells are broken in three ways: an
        // unknown trigger, an unknown enumeration value, and #3 where the parameters "a;b" only
        // offer #0 and #1. Each must be reported, and the step must still finish once.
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
        // The step needs Home to be the top panel, so opening Shop over it withdraws the step, and
        // closing Shop starts it afresh.
        using var stage = Start(
            ["1\tEmptyTrigger\t\t0\t"],
            [$"1\t1\tTopPanelTrigger:Home\tGuideHandCommand:#0,0;ButtonHackCommand:#0\t{BuyButton}\t0\t0"]);

        UIMgr.S.OpenPanel(Shop);
        stage.Frames(3);
        // Sent while the step is covered, this clears the hand's registration without finishing
        // the step. The next start can then register again without a warning.
        EventSystem.S.Send(EngineEventID.OnWorldHandBeClick);
        Assert.Equal(["Home", "Shop"], stage.Shown);
        UIMgr.S.ClosePanelAsUIID(Shop);
        stage.Frames(3);
        // Two step starts without a finish between them show that covering the step neither
        // completed it nor restarted its guide.
        Assert.Equal("Guide Start:1|Step Start:1|Step Start:1", Story(stage));
        Assert.Equal("", Tap(stage, "Other"));

        // Without a click notice in between, the hand's registration from the last run is still there at the next start.
        Assert.Empty(stage.Warnings);
        UIMgr.S.OpenPanel(Shop);
        stage.Frames(3);
        UIMgr.S.ClosePanelAsUIID(Shop);
        stage.Frames(3);
        Assert.Equal(["Already Register Same Event:OnWorldHandBeClick"], stage.Warnings);

        // The input is held for this very button. Were the hold to outlive it, no tap could get
        // through any more.
        Find("Buy").Destroy();
        stage.Frames(3);
        Assert.Equal("Other", Tap(stage, "Other"));
    });

    [Fact]
    public void TheGamesOwnCommandsAndTriggersRunOnceRegistered() => Isolated.Run(() =>
    {
        // The three steps are chained by RequireStepId, and each ends in another way: by time, by
        // a touch anywhere, and by a word. The types in custom have to be registered because the
        // cells name them.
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

        // With the time scale at 0, WaitCommand:1.5 must still run out, so its wait cannot depend
        // on scaled time. The words are there at 1.4 s and gone by 2.4 s.
        Time.Scale = 0f;
        EventSystem.S.Send(EventID.UnLockPicBtn);
        stage.Seconds(1.4f);
        var words = (MyGuideWordsPanel)UIMgr.S.FindPanel(UIID.MyGuideWordsPanel)!;
        Assert.Equal("Hello", words.m_TxtTip.Text);
        // "Other" stands at (0, -300) and the offset is 300|50. The height is their plain sum,
        // -250, but x is expected at 200 rather than 300, so the panel does more than add the
        // offset.
        Assert.Equal(0f, Vector3.Distance(new Vector3(200f, -250f, 0f), words.m_ObjGuide.LocalPosition), 0.1f);
        stage.Seconds(1f);
        Assert.Equal(["Home", "HighlightMaskPanel"], stage.Shown);
        // The point lies away from the highlighted buttons: ScreenTouchCommand takes a touch
        // anywhere, and step 3 then waits for Shop to be reported closed.
        stage.Tap(new Vector2(5f, 5f));
        EventSystem.S.Send(EventID.OnPanelClose, "Shop");
        EventSystem.S.Send(EventID.AddWord, "dog");
        stage.Frames(2);
        // SceneFuncCall has called CloseSelfPanel on the home panel, so nothing is left on show.
        // The guide stays open because the word "dog" does not match the awaited "cat".
        Assert.Empty(stage.Shown);
        Assert.False(GuideMgr.S.IsGuideFinish(1));
        EventSystem.S.Send(EventID.AddWord, "cat");
        Assert.True(GuideMgr.S.IsGuideFinish(1));
    });

    /// <summary>
    /// The command stands in two steps in a row, so it has to complete a second time as well. The
    /// seconds are per step: 0.7 gives an accepted total of 1.35 to 1.65 s. In the second case the
    /// delay of 1 s, not the clip of 0.5 s, sets the length.
    /// </summary>
    [Theory]
    [InlineData("PlayAudioCommand:Resources/Bark,1", 0.7f, "Home")]
    [InlineData("PlayAudioCommand:Resources/Bark;DelayCommand:1", 1f, "Home")]
    [InlineData("OpenTopPanelCommand:Brivo.EngineUI,MaskPanel", 0f, "Home MaskPanel")]
    [InlineData("FloatWordsCommand:Hello", 0f, "Home FloatMessagePanel")]
    [InlineData("FinishStepCommand:#0", 0f, "Home")]
    public void ACommandCompletesEachOfTwoStepsInItsOwnTime(string command, float secondsEach, string shown) => Isolated.Run(() =>
    {
        using var stage = Start(
            [WhenTheDateChanges],
            [$"1\t1\tEmptyTrigger\t{command}\t{BuyButton}\t0\t0", $"2\t1\tEmptyTrigger\t{command}\t{BuyButton}\t1\t0"],
            custom: [typeof(OpenTopPanelCommand), typeof(FloatWordsCommand), typeof(FinishStepCommand)]);
        // The clip has to be in the catalogue before the event below starts the first step.
        stage.Catalogue.Add("Bark", () => new SoundClip(0.5f, _ => { }));

        var start = Time.Now;
        EventSystem.S.Send(EngineEventID.OnDateUpdate);
        stage.Until(() => GuideMgr.S.IsGuideFinish(1), 5f);

        Assert.InRange(Time.Now - start, 2f * secondsEach - 0.05f, 2f * secondsEach + 0.25f);
        stage.Frames(3);
        Assert.Equal(shown, string.Join(' ', stage.Shown));
        Assert.Empty(stage.Errors);
    });

    [Fact]
    public void AListIsScrolledForThePlayerAndThenDraggedFromAnywhere() => Isolated.Run(() =>
    {
        using var stage = Start(
            [WhenTheDateChanges],
            [
                "1\t1\tEmptyTrigger\tScrollMoveCommand:#0,0.5;DelayCommand:0.6\tUINodeFinder:Home,List\t0\t0",
                "2\t1\tEmptyTrigger\tButtonDragCommand:#0;DelayCommand:1\tUINodeFinder:Home,List\t1\t0",
            ],
            custom: [typeof(ScrollMoveCommand), typeof(ButtonDragCommand)]);
        // The list is added once Home is open and before the event, as the steps look it up by
        // name. Without inertia its position depends on the dragged distance alone.
        var list = Find("").Group("List", 200f, 200f).At(0f, 400f).Add(new ScrollView { HasInertia = false });
        list.Content = list.Node.Group("Content", 200f, 1000f);
        list.VerticalPosition = 1f;

        EventSystem.S.Send(EngineEventID.OnDateUpdate);
        stage.Seconds(0.25f);
        // The command moves the list from 1 to 0.5. A quarter of a second in, it is halfway, at
        // 0.75.
        Assert.Equal(0.75f, list.VerticalPosition, 0.02f);
        stage.Seconds(0.4f);
        Assert.Equal("", Tap(stage, "Buy"));
        // Both points lie outside the list, yet the drag must reach it. The content is 1000 high
        // in a view of 200, which leaves 800 to scroll; 200 upwards is 0.25 of that, so the
        // position goes from 0.5 to 0.25.
        stage.Drag(list.UiNode.LocalToScreen(new Vector2(300f, -500f)), list.UiNode.LocalToScreen(new Vector2(300f, -300f)));
        Assert.Equal(0.25f, list.VerticalPosition, 0.01f);

        // The pointer is still down when the step's delay runs out. The list must not stay in a
        // drag then, and the release must leave the buttons usable.
        stage.Host.Pointer.Press(Vector2.One);
        stage.Seconds(1f);
        Assert.False(list.IsDragging);
        stage.Host.Pointer.Release(Vector2.One);
        stage.Frames();
        Assert.Equal("Buy", Tap(stage, "Buy"));
    });

    [Fact]
    public void ACharactersWordsStayWhenTheNextStepSpeaksToo() => Isolated.Run(() =>
    {
        const string Nodes = $"{BuyButton};UINodeFinder:Home,Other";
        using var stage = Start(
            [WhenTheDateChanges],
            [
                $"1\t1\tEmptyTrigger\tCharaWordsCommand:1,Drag,#0,0|100|0,#0,#1;DelayCommand:1\t{Nodes}\t0\t0",
                $"2\t1\tEmptyTrigger\tCharaWordsCommand:1,Good,#1;DelayCommand:2\t{Nodes}\t1\t0",
            ],
            custom: [typeof(CharaWordsCommand)]);
        stage.Register((int)UIID.GuideWordsPanel, "Words", root =>
        {
            var bubble = root.Bubble(200f, 80f);
            // Adds the label that Words() later looks up among the bubble's children.
            bubble.Text();
            return new GuideWordsPanel { m_ObjGuide = bubble, m_ImgGuideHand = root.Icon("hand") };
        });

        EventSystem.S.Send(EngineEventID.OnDateUpdate);
        stage.Seconds(0.5f);
        Assert.Equal(("Drag", 100f, true), Words());
        // The hand travels from "Buy" at y = 0 to "Other" at y = -300, and after half a second it
        // is near the middle.
        Assert.InRange(Panel().m_ImgGuideHand.Node.LocalPosition.Y, -160f, -130f);
        // At 2.5 s the second step, which began at about 1 s, is still running. The same panel now
        // shows its text at "Other" without a hand; by 4.5 s the delay is over and the panel
        // closed.
        stage.Seconds(2f);
        Assert.Equal(["Home", "Words"], stage.Shown);
        Assert.Equal(("Good", -300f, false), Words());
        stage.Seconds(2f);
        Assert.Equal(["Home"], stage.Shown);

        static GuideWordsPanel Panel() => (GuideWordsPanel)UIMgr.S.FindPanel(UIID.GuideWordsPanel)!;

        static (string, float, bool) Words() => (
            Panel().m_ObjGuide.GetInChildren<Label>()!.Text, MathF.Round(Panel().m_ObjGuide.LocalPosition.Y),
            Panel().m_ImgGuideHand.Node.Active);
    });

    [Fact]
    public void HandsPointAtTheSceneAndTheWorldHandReportsATapAnywhere() => Isolated.Run(() =>
    {
        using var stage = Start([], []);
        var camera = TestShapes.CreateCamera();
        var pet = new Node("Pet") { Position = new Vector3(1f, 0f, 2f) };
        stage.Register((int)UIID.SimpleGuideHandPanel, "Hand", root => new SimpleGuideHandPanel { m_TrsGuide = root.Icon("hand").Node });

        // With true the panel gets a world position and an offset on the screen. Reading the point
        // 40 below the hand takes that offset off again, so it must match the camera's projection
        // of the pet.
        var simple = (SimpleGuideHandPanel)stage.Open((int)UIID.SimpleGuideHandPanel, [true, pet.Position, Vector3.Up * 40f]);
        var pointedAt = ((UiNode)simple.m_TrsGuide).LocalToScreen(new Vector2(0f, -40f));
        Assert.Equal(0f, Vector2.Distance(camera.WorldToScreen(pet.Position).XY, pointedAt), 0.1f);
        // With false the hand stands in the scene itself, at the node's position plus the last
        // argument.
        stage.Open((int)UIID.SimpleGuideHandPanel, [false, Vector3.Zero, Vector3.Zero, pet, Vector3.Up]);
        Assert.Equal(0f, Vector3.Distance(pet.Position + Vector3.Up, simple.m_TrsGuide.Position), 0.001f);

        var taps = 0;
        EventSystem.S.Register(EngineEventID.OnWorldHandBeClick, (_, _) => taps++);
        // The panel itself stands at x = y = 0, and the hand must still take its place below it at once.
        Assert.InRange(((GuideHandPanel)stage.Open((int)EngineUI.GuideHandPanel)).m_HandImage.LocalPosition.Y, -150f, -149f);
        stage.Frames(2);
        stage.Tap(new Vector2(5f, 5f));
        Assert.Equal(1, taps);
    });

    /// <summary>
    /// The expected text holds the reports in order, then the state of isReady at the end. For the
    /// invisible trigger, "Buy" is still visible at Start, which gives False, and hidden before the
    /// two sends, which give True twice.
    /// </summary>
    [Theory]
    [InlineData("GuidePropertyCompleteTrigger", (int)EventID.OnGuidePropertyComplete, "True ready")]
    [InlineData("TaskCompleteTrigger", (int)EventID.TaskStateChanged, "False False False waiting")]
    [InlineData("TaskStartTrigger:4", (int)EventID.OnTaskAdd, "False False waiting")]
    [InlineData("UINodeInvisibleTrigger:#0", (int)EngineEventID.OnPanelUpdate, "False True True ready")]
    [InlineData("EnterSceneTrigger:Gaming", (int)EventID.OnSceneLoaded, "True True waiting")]
    public void ATriggerReportsItsEventUntilItIsStopped(string cell, int key, string expected) => Isolated.Run(() =>
    {
        using var stage = Start([], [], custom: [typeof(GuidePropertyCompleteTrigger), typeof(TaskCompleteTrigger),
            typeof(TaskStartTrigger), typeof(UINodeInvisibleTrigger), typeof(EnterSceneTrigger)]);
        var trigger = GuideCells.LoadTrigger(cell, BuyButton)!.Single();
        var reports = "";
        trigger.Start((ready, _) => reports += $"{ready} ");
        Find("Buy").Active = false;
        EventSystem.S.Send(key);
        EventSystem.S.Send(key);
        trigger.Stop();
        // A send after Stop must add no further report.
        EventSystem.S.Send(key);

        Assert.Equal(expected, reports + (trigger.isReady ? "ready" : "waiting"));
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheGamesModuleStartsTheGuidesOnlyWhenTheSettingsAllow(bool isAllowed) => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        // Start would begin the tracking by itself, so the tables are loaded directly. The guide
        // has no steps and a jump trigger that is ready at once, so it counts as finished as soon
        // as the module starts the guides.
        Load(["1\tEmptyTrigger\t\t0\tEmptyTrigger"], []);
        AppSettings.Register(stage.Catalogue);
        stage.Catalogue.Add("Config/AppConfig", () => new AppConfig { isGuideActive = isAllowed });
        new GuideModule().StartGuide();
        Assert.Equal(isAllowed, GuideMgr.S.IsGuideFinish(1));
    });

    [Fact]
    public void AnExportReplacesTheShippedGuideInfoByTheWorkingFiles() => Isolated.Run(() =>
    {
        using var folder = new TempFolder();
        // The content path points into the temporary folder, so the export writes there and not
        // into the content the tests run from.
        var content = Directory.CreateDirectory(Path.Combine(folder.Path, "content")).FullName;
        using var stage = new TestStage(configure: options => options with { ContentPath = content });
        GuideInfoHelper.SaveGuideInfo("kept", new GuideInfo { Position1 = "1|2|3" });
        GuideInfoHelper.SaveGuideInfo("dropped", new GuideInfo());
        // Only the working file goes. The export has to derive the shipped set from the working
        // files that remain, so "dropped" may not appear in it.
        File.Delete(GuideInfoHelper.GetEditorPath("dropped"));

        GuideInfoHelper.ExportAllGuideInfos();

        Assert.Equal(["guide_kept.bin"], Directory.GetFiles(Path.Combine(content, "GuideInfo")).Select(Path.GetFileName));
        Assert.Equal("1|2|3", GuideInfoHelper.GetGuideInfo("kept")?.Position1);
    });

    /// <summary>
    /// The position 22 has passed 10, 15 and 20 but not 25, hence three calls for a step of 5. A
    /// step of zero or less would never get beyond 22, so the trigger must stop after one call.
    /// </summary>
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

    [Theory]
    [InlineData(PositionTrigger.DirMode.X)]
    [InlineData(PositionTrigger.DirMode.Y)]
    [InlineData(PositionTrigger.DirMode.Z)]
    public void APositionTriggerWatchesItsOwnAxisOnly(PositionTrigger.DirMode mode)
    {
        var target = Vector3.Zero;
        var calls = 0;
        var trigger = new PositionTrigger();
        // The position is handed over as a function, so the change made to target below is seen by
        // the next Update.
        trigger.Init(new Vector3(10f), () => target, Step, mode);
        // Indexing the vector by the mode relies on X, Y and Z having the values 0, 1 and 2.
        target[(int)mode] = 22f;
        trigger.Update();
        Assert.Equal(3, calls);

        // Far past the thresholds on the other axes, and short of its own.
        target = new Vector3(100f);
        target[(int)mode] = 0f;
        trigger.Update();
        Assert.Equal(3, calls);

        float Step()
        {
            calls++;
            return 5f;
        }
    }

    [Fact]
    public void JoinedNodesRunTogetherAndTheNextWaitsForBoth()
    {
        var started = new StringBuilder();
        // ToArray fixes the four nodes; a lazy query would create new ones each time it is
        // enumerated.
        var nodes = "abcd".Select(name => new ManualNode(() => started.Append(name))).ToArray();
        var sequence = new CommandSequence().Append(nodes[0]).Append(nodes[1]).Join(nodes[2]).Append(nodes[3]);
        sequence.SetCommandNodeEventListener(_ => started.Append('!'));
        sequence.Start();
        // Completing a starts b and c together; completing b starts nothing, as c is still
        // running; completing c starts d; completing d calls the listener. The dashes mark these
        // moments in the text.
        foreach (var node in nodes)
        {
            started.Append('-');
            node.Complete();
        }

        Assert.Equal("a-bc--d-!", started.ToString());
    }

    /// <summary>
    /// The custom types are registered before the tables are read and the tracking starts, and Home
    /// is opened last, so triggers see it appear. Shop is only registered; a test opens it when
    /// needed. A type that is not an ITrigger is taken for a command.
    /// </summary>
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

        Load(guides, steps);
        GuideMgr.S.StartGuideTrack();
        stage.Open(Home);
        stage.Frames(3);
        return stage;
    }

    private static void Load(string[] guides, string[] steps)
    {
        TDGuideTable.Parse(Table("int string string int string", "Id Trigger CommonParam RequireGuideId JumpTrigger", guides));
        TDGuideStepTable.Parse(
            Table("int int string string string int bool", "Id GuideID Trigger Command CommonParam RequireStepId KeyFrame", steps));
    }

    /// <summary>
    /// Writes three header lines, names, types and names again, then one line per row. Only the
    /// headers have their spaces turned into tabs: the rows bring their own tabs, and spaces inside
    /// a cell survive.
    /// </summary>
    private static byte[] Table(string types, string names, string[] rows) => Encoding.UTF8.GetBytes(
        $"{names}\n{types}\n{names}\n".Replace(' ', '\t') + string.Concat(rows.Select(row => row + "\n")));

    private static UiNode Find(string name) => UINodeFinder.FindTransformInPanel("Home", name)!;

    /// <summary>Taps a button of the home panel, and gives its name if it was clicked.</summary>
    private static string Tap(PanelStage stage, string name)
    {
        var button = Find(name).Get<Button>()!;
        var clicked = "";
        // The handler stays on the button, but it writes to the variable of its own call, so
        // earlier taps do not disturb the result. A double click would give the name twice and
        // fail the comparison.
        button.Clicked += () => clicked += name;
        stage.Tap(button);
        // Gives the guide time to react, so the caller can check the next step straight away.
        stage.Frames(3);
        Assert.False(button.IsPressed);
        return clicked;
    }

    /// <summary>
    /// Keeps the guide lines of the log, drops the leading # and shortens "GuideStep" to "Step", so
    /// the order of starts and finishes can be compared as one text.
    /// </summary>
    private static string Story(TestStage stage) =>
        string.Join('|', stage.Infos.Where(line => line.StartsWith("#Guide")).Select(line => line[1..].Replace("GuideStep", "Step")));

    /// <summary>
    /// Reports its start and then stays open until the test calls Complete, which puts the order of
    /// endings in the test's hands.
    /// </summary>
    private sealed class ManualNode(Action started) : CommandNode
    {
        public override void Start() => started();

        public void Complete() => FinishCommand();
    }
}
