/*
 * Feeds raw window messages to WindowMessageHook.Hear and reads the edges that come out of
 * MouseButtonHook, true for a press and false for a release. The queue between them is static, so
 * a test clears it before its first message and drains it through Taken.
 */
using PowerSpire.Platform.Backends.Raylib;

namespace PowerSpire.Tests.Backends;

// The queue of left-button edges the window's messages fill between two frames; the window itself is Windows only.
public class MouseEdgeTests
{
    private const uint MouseMove = 0x0200;
    private const uint RightDown = 0x0204;
    private const uint RightUp = 0x0205;

    /// <summary>
    /// The second press of a double click arrives as its own message and must still give true. A
    /// release with no press before it is kept, and right-button messages add nothing.
    /// </summary>
    [Theory]
    [InlineData(new uint[] { WindowMessageHook.ButtonDown, WindowMessageHook.ButtonUp }, new[] { true, false })]
    [InlineData(new uint[] { WindowMessageHook.ButtonDown, MouseMove, WindowMessageHook.ButtonUp, WindowMessageHook.DoubleClick, WindowMessageHook.ButtonUp }, new[] { true, false, true, false })]
    [InlineData(new uint[] { RightDown, MouseMove, RightUp }, new bool[0])]
    [InlineData(new uint[] { WindowMessageHook.ButtonUp, WindowMessageHook.ButtonDown }, new[] { false, true })]
    public void Every_left_button_message_of_a_frame_comes_out_as_its_edge_in_order(uint[] messages, bool[] edges)
    {
        MouseButtonHook.Clear();

        foreach (var message in messages)
        {
            WindowMessageHook.Hear(message);
        }

        Assert.Equal(edges, Taken());
    }

    [Fact]
    public void Edges_nobody_takes_stop_piling_up_and_the_next_frame_reads_the_new_ones()
    {
        MouseButtonHook.Clear();
        for (var i = 0; i < 1000; i++)
        {
            WindowMessageHook.Hear(i % 2 == 0 ? WindowMessageHook.ButtonDown : WindowMessageHook.ButtonUp);
        }

        var piled = Taken();
        WindowMessageHook.Hear(WindowMessageHook.ButtonDown);
        WindowMessageHook.Hear(WindowMessageHook.ButtonUp);

        // The 1000 unread messages must leave at most 64 edges, yet not an empty queue. Taken has
        // emptied it by then, so the two later messages come out alone.
        Assert.InRange(piled.Count, 2, 64);
        Assert.Equal([true, false], Taken());
    }

    private static List<bool> Taken()
    {
        var taken = new List<bool>();
        // Taking removes the edge, so a second call returns only what was heard since.
        while (MouseButtonHook.TryTake(out var pressed))
        {
            taken.Add(pressed);
        }

        return taken;
    }
}
