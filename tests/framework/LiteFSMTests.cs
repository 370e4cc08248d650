/*
 * Drives LiteFSM by hand to pin down when a requested state takes over. Setting NextState only
 * records a request; the next Update leaves the old state and enters the new one, and later
 * updates run the state's own callback. The callbacks append to a list, so the checks compare the
 * order of calls and not just the final state.
 */
using Qz;

namespace Kickstand.Tests;

public class LiteFSMTests
{
    // A letter requests that state, '-' requests none, '!' locks and '.' updates.
    [Theory]
    [InlineData("A...", "+A A1 A2")]
    [InlineData("A.B..", "+A -A +B B1")]
    [InlineData("A.BA.", "+A A1")]
    [InlineData("A.!B.", "+A A1")]
    [InlineData("A.B!.", "+A -A +B")]
    [InlineData("A.-.", "+A -A")]
    [InlineData("A..B.A..", "+A A1 -A +B -B +A A1")]
    public void SwitchesWaitForTheNextUpdate(string script, string expected)
    {
        var (machine, trace) = (new LiteFSM(), new List<string>());
        foreach (var name in new[] { "A", "B" })
            machine.Add(
                name, _ => trace.Add($"+{name}"), state => trace.Add($"{name}{state.LoopTimes}"), _ => trace.Add($"-{name}"));

        // The order of request and lock matters: "A.!B." stays in A, while "A.B!." still goes to B
        // because the request came before the lock.
        foreach (var step in script)
        {
            // The update that enters a state does not also run it, so "A..." gives +A, then A1 and
            // A2. In "A.BA." the second letter replaces the first request, and A is neither left
            // nor entered again.
            if (step == '.') machine.Update(0.02f);
            else if (step == '!') machine.StateLocked = true;
            else machine.NextState = step == '-' ? LiteFSM.None : $"{step}";
        }

        Assert.Equal(expected, string.Join(' ', trace));
    }

    [Fact]
    public void AStateCountsTimeFromItsEntryAndKnowsWhereItCameFrom()
    {
        var machine = new LiteFSM();
        var (a, b) = (machine.Add("A", null, null), machine.Add("B", null, null));

        machine.NextState = "A";
        foreach (var delta in new[] { 0.02f, 0.02f, 0, 0.03f }) machine.Update(delta);
        // Entry uses up the first 0.02, so three updates are counted and 0.02 + 0 + 0.03 gives
        // 0.05. A delta of zero still counts as a loop.
        Assert.Equal((LiteFSM.None, 0.03f, 3), (a.LastState, a.DeltaTime, a.LoopTimes));
        Assert.Equal(0.05f, a.TickTime, 0.0001f);

        machine.NextState = "B";
        machine.Update(0.02f);
        machine.NextState = "A";
        machine.Update(0.02f);
        Assert.Equal(("A", "B", 0f), (b.LastState, a.LastState, a.TickTime));
    }

    [Fact]
    public void ARequestFromAnExitIsDroppedAndOneFromAnEntryIsCarriedOutNext()
    {
        var (machine, entered) = (new LiteFSM(), new List<string>());
        void Enter(LiteFSMState state) => entered.Add(state.Name);
        // A's exit asks for C while the change to B is under way. The idle update after that
        // change would reveal a C that had been kept.
        machine.Add("A", Enter, null, _ => machine.NextState = "C");
        machine.Add("B", Enter, null);
        machine.Add("C", state =>
        {
            Enter(state);
            machine.NextState = "A";
        }, null);

        machine.NextState = "A";
        machine.Update(1);
        machine.NextState = "B";
        machine.Update(1);
        machine.Update(1);
        machine.NextState = "C";
        machine.Update(1);
        machine.Update(1);

        Assert.Equal(["A", "B", "C", "A"], entered);
    }

    [Fact]
    public void ATakenNameIsRefusedAndClearingForgetsEveryStateWithoutExits()
    {
        var (machine, trace) = (new LiteFSM(), new List<string>());
        machine.Add("A", _ => trace.Add("+A"), null, _ => trace.Add("-A"));
        Assert.ThrowsAny<ArgumentException>(() => machine.Add("A", _ => trace.Add("+other"), null));
        machine.NextState = "A";
        machine.Update(1);

        machine.Clear();
        Assert.Null(machine.CurState);
        // Reusing the name shows that Clear released it; the trace has no -A because Clear does
        // not call exits.
        machine.Add("A", _ => trace.Add("+new A"), null);
        machine.NextState = "A";
        machine.Update(1);

        Assert.Equal(["+A", "+new A"], trace);
    }

    [Fact]
    public void ParametersOfEachKindAreKeptApartAndFallBackWhenAbsent()
    {
        var machine = new LiteFSM();
        machine.SetIntParam("speed", 3);
        machine.SetIntParam("speed", 4);
        machine.SetFloatParam("speed", 1.5f);

        Assert.Equal((4, 9, 1.5f, 7L, true), (machine.GetIntParam("speed", 9), machine.GetIntParam("gear", 9),
            machine.GetFloatParam("speed", 0), machine.GetLongParam("speed", 7), machine.GetBoolParam("speed", true)));
        Assert.Equal((Vector3.Zero, Vector3.One), (machine.GetVec3Param("speed"), machine.GetVec3Param("speed", Vector3.One)));
    }
}
