/*
 * Checks both ways across the bridge: direct calls into a plugged object, and messages posted by
 * name to components in the scene. Calculator and Echo are the receiving ends.
 */
namespace Kickstand.Tests;

public class BridgeTests
{
    sealed class Calculator : BridgeObject
    {
        [Receiver] int Twice(int number) => 2 * number;
        [Receiver] string Twice(string text) => text + text;
        public int Secret() => 42;
    }

    sealed class Echo : Component
    {
        public readonly List<string> Heard = [];

        [Receiver]
        void Hear(string text)
        {
            Heard.Add(text);
            // Posting from within a delivery must wait for the next frame, or this reply to itself
            // would never end.
            Bridge.Post(Object.Name, nameof(Hear), text + "!");
        }
    }

    [Fact]
    public void CallsReachOnlyReceiversThatFitTheirArguments() => Phone.Once(_ =>
    {
        Bridge.Plug("calculator", new Calculator());
        var calculator = Bridge.Bind("calculator")!;

        // The overload is picked by argument type, and "twice" finds Twice despite its case.
        // Below, a double fits neither overload, and Secret is refused for want of the attribute
        // though it is public.
        Assert.Equal((6, "abab"), (calculator.Call<int>("twice", 3), calculator.Call<string>("twice", "ab")));
        Assert.Throws<BridgeException>(() => calculator.Call("twice", 1.5));
        Assert.Throws<BridgeException>(() => calculator.Call<bool>("twice", 1));
        Assert.Throws<BridgeException>(() => calculator.Call("Secret"));
        Assert.Null(Bridge.Bind("abacus"));
    });

    [Fact]
    public void MessagesArriveInOrderOnALaterFrameEvenWhileTheGameIsHeld() => Phone.Once(game =>
    {
        var echo = new SceneObject("echo").Add<Echo>();
        GameLoop.IsHeld = true;
        Bridge.Post("echo", "Hear", "a");
        // A message without a taker is dropped and must not hold up the one behind it.
        Bridge.Post("nobody", "Hear", "lost");
        Bridge.Post("echo", "Hear", "b");
        Assert.Empty(echo.Heard);

        game.Step();
        Assert.Equal(["a", "b"], echo.Heard);
        game.Step();
        Assert.Equal(["a", "b", "a!", "b!"], echo.Heard);
    });
}
