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
    public void SwitchesWaitForTheNextUpdate(string script, string expected)
    {
        var (machine, trace) = (new LiteFSM(), new List<string>());
        foreach (var name in new[] { "A", "B" })
            machine.Add(
                name, _ => trace.Add($"+{name}"), state => trace.Add($"{name}{state.LoopTimes}"), _ => trace.Add($"-{name}"));

        foreach (var step in script)
        {
            if (step == '.') machine.Update(0.02f);
            else if (step == '!') machine.StateLocked = true;
            else machine.NextState = step == '-' ? LiteFSM.None : $"{step}";
        }

        Assert.Equal(expected, string.Join(' ', trace));
    }
}
