/*
 * Pins the order of enter, update and exit calls in three kinds of state machine, and the life of
 * a skill from release to removal. The named FSM is stepped by hand, the typed one by its manager
 * as the stage runs frames, and the factory machine changes at once when told to. The tests log
 * calls into a string or list and compare the whole sequence, so an extra or missing call fails as
 * well as a wrong order.
 */
using Brivo;
using Ravelox.Game;

namespace Tovrane.Tests.Core;

public class StateMachineTests
{
    [Fact]
    public void NamedMachineCarriesOutTheLastValidRequestOnItsNextStep() => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        var fsm = new FSM();
        var calls = "";
        // The callbacks read GetCurrState when they run, so the log also shows that the old state
        // is still current during exit and the new one during enter. The last argument makes A the
        // starting state.
        foreach (var name in new[] { "A", "B", "C" })
            fsm.AddState(
                name, () => calls += $"+{fsm.GetCurrState()}", () => calls += ".", () => calls += $"-{fsm.GetCurrState()}", name == "A");

        fsm.Update();
        fsm.Update();
        // C is replaced by B before any step is taken. A is already current and the empty name is
        // passed over, both silently, while "b" warns because names are case-sensitive.
        foreach (var name in new[] { "C", "B", "A", "", "b" })
            fsm.SetNextState(name);

        fsm.Update();
        fsm.SetNextState("B", immediate: true, repeatState: true);

        // The first two steps give "+A.", the third "-A+B", and the immediate repeat "-B+B". That
        // repeat also makes B its own predecessor.
        Assert.Equal(("+A.-A+B-B+B", "B"), (calls, fsm.GetPrevState()));
        Assert.Equal(["FSM::SetNextState(b) state does not exist"], stage.Warnings);
    });

    [Fact]
    public void TypedMachineIsSteppedByItsManagerAndRefusesMisuse() => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        List<string> calls = [];
        static string Refusal(Action misuse) => Assert.ThrowsAny<Exception>(misuse).Message;
        var fsm = FsmMgr.S.CreateFsm("m", calls, new Idle(), new Busy());
        // No state is current before Start, so a change has nothing to leave.
        Assert.Equal("Current state is invalid.", Refusal(fsm.ChangeState<Busy>));
        Assert.Equal("State type 'System.String' is invalid.", Refusal(() => fsm.Start(typeof(string))));
        Assert.EndsWith("is already exist.", Refusal(() => FsmMgr.S.CreateFsm("n", calls, new Idle(), new Idle())));

        fsm.Start<Idle>();
        fsm.ChangeStateNextFrame<Busy>();
        stage.Frames(2);
        Assert.Equal("FSM is running, can not start again.", Refusal(fsm.Start<Idle>));
        // Destroying the machine exits Busy with the shutdown flag set; the extra frame shows that
        // nothing is updated afterwards.
        Assert.True(FsmMgr.S.DestroyFsm("m"));
        stage.Frames();

        Assert.Equal(["enter Idle", "update Idle", "exit False", "enter Busy", "update Busy", "exit True"], calls);
    });

    [Fact]
    public void FactoryMachineReusesStatesAndCanGoBack() => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        var machine = new FSMStateMachine<string>("entity") { stateFactory = new FSMStateFactory<string>(alwaysCreate: false) };
        // Monday has the value 1, so the calls below that pass 1 reach the same creator.
        machine.stateFactory.RegisterCreator(DayOfWeek.Monday, () => new FSMState<string>());
        machine.SetCurrentStateByID(1);
        var kept = machine.currentState;

        machine.SetCurrentStateByID(DayOfWeek.Monday);
        // Friday has no creator: the machine warns twice and keeps its state, which is why the
        // state to go back to is still the kept one.
        machine.SetCurrentStateByID(DayOfWeek.Friday);
        machine.SetCurrentStateByID(1, forceCreate: true);
        Assert.NotSame(kept, machine.currentState);
        machine.RevertToPreviousState();

        Assert.Same(kept, machine.currentState);
        Assert.Equal(["Change To SameState!"], stage.Infos);
        Assert.Equal(["Not Find State Creator For: Friday", "Not Find State By ID:Friday"], stage.Warnings);
    });

    [Fact]
    public void SkillRunsOnceAtATimeUntilItStopsItself() => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        var (system, skill) = (new Skills(), new Dash());
        Assert.True(system.ReleaseSkill(skill, null));
        Assert.False(system.ReleaseSkill(skill, null));

        // Dash stops itself at the second of the five steps. The other three must not add to its
        // runTime or remove it again.
        for (var i = 0; i < 5; i++)
            system.Update(1f);

        Assert.Equal((2f, 1), (skill.runTime, skill.Removals));
        // The finished skill's record is back in the pool, and the skill can be released anew.
        Assert.Equal(1, ObjectPool<SkillInfo>.S.currentCount);
        Assert.True(system.ReleaseSkill(skill, null));
    });

    private class Idle : FsmState<List<string>>
    {
        /// <summary>
        /// GetType gives the running type, so Busy logs under its own name through these inherited
        /// methods.
        /// </summary>
        public override void OnEnter(IFsm<List<string>> fsm) => fsm.Owner!.Add($"enter {GetType().Name}");

        public override void OnUpdate(IFsm<List<string>> fsm) => fsm.Owner!.Add($"update {GetType().Name}");

        public override void OnExit(IFsm<List<string>> fsm, bool isShutdown) => fsm.Owner!.Add($"exit {isShutdown}");
    }

    private sealed class Busy : Idle;

    private sealed class Skills : AbstractSkillSystem;

    private sealed class Dash : AbstractSkill
    {
        public int Removals { get; private set; }

        protected override void OnSkillUpdate(float deltaTime)
        {
            if (runTime >= 2f)
                StopSelf();
        }

        protected override void OnSkillRemove() => Removals++;
    }
}
