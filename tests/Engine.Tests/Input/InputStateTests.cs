using System.Numerics;
using Liftkeeper.Engine;

namespace Liftkeeper.Engine.Tests.Input;

public class InputStateTests
{
    [Fact]
    public void Key_and_pointer_edges_last_exactly_one_frame()
    {
        var input = new InputState();
        input.SetKey(Key.Escape, true);
        input.SetPointer(new Vector2(10, 20), true);
        input.BeginFrame();
        Assert.True(input.GetKeyDown(Key.Escape));
        Assert.True(input.PointerPressedThisFrame);
        Assert.Equal(1, input.TouchCount);

        input.BeginFrame();
        Assert.False(input.GetKeyDown(Key.Escape));
        Assert.True(input.GetKey(Key.Escape));
        Assert.False(input.PointerPressedThisFrame);
        Assert.True(input.PointerHeld);

        input.SetKey(Key.Escape, false);
        input.SetPointer(new Vector2(10, 20), false);
        input.BeginFrame();
        Assert.True(input.GetKeyUp(Key.Escape));
        Assert.True(input.PointerReleasedThisFrame);
        Assert.Equal(0, input.TouchCount);
    }

    [Fact]
    public void Typed_text_belongs_to_the_next_frame_only()
    {
        var input = new InputState();
        input.TypeText("Жa");
        input.BeginFrame();
        Assert.Equal("Жa", new string(input.TypedCharacters.ToArray()));
        input.BeginFrame();
        Assert.Empty(input.TypedCharacters);
    }

    [Fact]
    public void Losing_focus_releases_what_was_held()
    {
        var input = new InputState();
        input.SetKey(Key.Up, true);
        input.SetPointer(Vector2.Zero, true);
        input.BeginFrame();
        input.ReleaseAll();
        input.BeginFrame();
        Assert.True(input.GetKeyUp(Key.Up));
        Assert.True(input.PointerReleasedThisFrame);
    }
}
