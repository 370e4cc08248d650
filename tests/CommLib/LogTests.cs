/*
 * Checks that Log writes only the levels switched on, none by default, and that an exception is
 * logged with its stack.
 */
using Kickstand.CommLib;

namespace Kickstand.Tests;

public class LogTests
{
    /// <summary>
    /// Levels are bit flags: 2 lets only w through, 7 = 1 + 2 + 4 all three.
    /// </summary>
    [Theory]
    [InlineData(null, "")]
    [InlineData(2, "w")]
    [InlineData(7, "dwe")]
    public void OnlyTheLevelsSwitchedOnAreWritten(int? levels, string written) => Phone.Once(game =>
    {
        if (levels != null) Log.SetPrintLogTypes((PrintLogLevel)levels);
        Log.d("d");
        Log.w("w");
        Log.e("e");

        Assert.Equal(written, string.Concat(game.Log.Select(entry => entry.Message)));
    });

    [Fact]
    public void AnErrorIsLoggedByItsStack() => Phone.Once(game =>
    {
        Log.SetPrintLogTypes(PrintLogLevel.Error);
        try
        {
            throw new InvalidOperationException("what went wrong");
        }
        catch (InvalidOperationException failure)
        {
            Log.e(failure);
        }

        Assert.Contains(nameof(AnErrorIsLoggedByItsStack), Assert.Single(game.Log).Message);
    });
}
