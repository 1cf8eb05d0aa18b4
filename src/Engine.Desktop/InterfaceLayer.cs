/*
 * Replays the interface's draw commands through InterfacePainter and IconPainter, and remembers
 * them to recognise an unchanged frame. Prepare compares the current list with the copy that the
 * last Draw stored, and changes nothing itself. Draw runs the commands strictly in order, because
 * a clip command governs those after it until its matching pop. The painter's clip stack is the
 * state that carries from one command to the next.
 */
using System.Numerics;
using Engine.Interface;
using Raylib_cs;
using RayColor = Raylib_cs.Color;

namespace Engine.Desktop;

/// <summary>Executes the interface's draw list of the frame over the world.</summary>
internal sealed class InterfaceLayer : IWindowLayer
{
    private readonly InterfaceSystem _interface;
    private readonly InterfacePainter _painter;
    /// <summary>
    /// Only the first _drawnCount entries belong to the last draw; those beyond may be left over
    /// from a longer list.
    /// </summary>
    private InterfaceDrawCommand[] _drawn = new InterfaceDrawCommand[64];
    private int _drawnCount;

    public InterfaceLayer(InterfaceSystem interfaceSystem, InterfacePainter painter)
    {
        _interface = interfaceSystem;
        _painter = painter;
    }

    public bool Prepare()
    {
        var commands = _interface.DrawList.Commands;
        // Checking the count first also keeps the loop below within the valid entries of _drawn.
        if (commands.Length != _drawnCount)
            return false;
        for (var index = 0; index < commands.Length; index++)
        {
            if (!Same(commands[index], _drawn[index]))
                return false;
        }

        return true;
    }

    public void Draw()
    {
        var commands = _interface.DrawList.Commands;
        // The finally block runs even when a command throws, so a clip still open cannot limit
        // what is drawn afterwards.
        try
        {
            for (var index = 0; index < commands.Length; index++)
                Execute(commands[index]);
        }
        finally
        {
            _painter.ResetClips();
            Remember(commands);
        }
    }

    private void Remember(ReadOnlySpan<InterfaceDrawCommand> commands)
    {
        // Growing to twice the need (65 commands give room for 130) avoids a new array for each
        // small increase. The old contents are not carried over, since the copy below replaces
        // them.
        if (_drawn.Length < commands.Length)
            _drawn = new InterfaceDrawCommand[commands.Length * 2];
        commands.CopyTo(_drawn);
        _drawnCount = commands.Length;
    }

    // Field by field: the struct's own equality would box both sides.
    private static bool Same(in InterfaceDrawCommand a, in InterfaceDrawCommand b) =>
        a.Kind == b.Kind
        && a.Rect == b.Rect
        && a.Color == b.Color
        && a.CornerRadius == b.CornerRadius
        && a.Icon == b.Icon
        && a.FillMethod == b.FillMethod
        && a.FillOrigin == b.FillOrigin
        && a.FillAmount == b.FillAmount
        && a.FontSize == b.FontSize
        && string.Equals(a.Text, b.Text, StringComparison.Ordinal);

    private void Execute(in InterfaceDrawCommand command)
    {
        // Drawing is skipped inside an empty clip, but pushes and pops still run; skipping them
        // would break the pairing and leave the wrong clip in force for later commands.
        if (_painter.IsClippedAway && command.Kind is not (InterfaceDrawKind.PushClip or InterfaceDrawKind.PopClip))
            return;
        var rect = ToRectangle(command.Rect);
        var colour = ToColour(command.Color);
        switch (command.Kind)
        {
            case InterfaceDrawKind.Rectangle:
                InterfacePainter.FillRect(rect, colour, command.CornerRadius);
                break;
            case InterfaceDrawKind.Fill:
                Fill(command, rect, colour);
                break;
            case InterfaceDrawKind.Icon:
                IconPainter.Draw(command.Icon, rect, colour);
                break;
            // A line box 30 high at y 100 with font size 20 puts the text's top at 105.
            case InterfaceDrawKind.Text:
                // The run's rectangle is its line box; the glyphs stand in its middle.
                var top = rect.Y + ((rect.Height - command.FontSize) / 2f);
                _painter.Text(command.Text, new Vector2(rect.X, top), command.FontSize, colour);
                break;
            case InterfaceDrawKind.PushClip:
                _painter.PushClip(rect);
                break;
            case InterfaceDrawKind.PopClip:
                _painter.PopClip();
                break;
            default:
                break;
        }
    }

    private void Fill(in InterfaceDrawCommand command, Rectangle rect, RayColor colour)
    {
        // A fill amount of zero or less draws nothing, except with FillMethod.None, which ignores
        // the amount and draws the whole panel.
        var amount = Math.Clamp(command.FillAmount, 0f, 1f);
        if (command.FillMethod != FillMethod.None && amount <= 0f)
            return;
        if (command.FillMethod == FillMethod.Radial)
        {
            // A radial fill takes this path even at a full amount, and its corner radius is not
            // used.
            _painter.FillSweep(rect, RadialStart(command.FillOrigin), amount, clockwise: true, colour);
            return;
        }

        if (command.FillMethod == FillMethod.None || amount >= 1f)
        {
            // A full horizontal or vertical fill needs no cutting, so it is drawn without a clip.
            InterfacePainter.FillRect(rect, colour, command.CornerRadius);
            return;
        }

        // The rounded panel is drawn whole and cut to its filled part, so the fill keeps the corners.
        _painter.PushClip(FilledPart(rect, command.FillMethod, command.FillOrigin, amount));
        // The clip pushed above is narrowed by any mask already open, and the pop below restores
        // that mask.
        InterfacePainter.FillRect(rect, colour, command.CornerRadius);
        _painter.PopClip();
    }

    /// <summary>
    /// Origin 1 fills from the right or the top, any other value from the left or the bottom. A
    /// rectangle at x 10, 200 wide, filled to 0.25 from the right, gives a part 50 wide at x 160.
    /// Methods other than Horizontal are treated as vertical.
    /// </summary>
    private static Rectangle FilledPart(Rectangle rect, FillMethod method, int origin, float amount)
    {
        if (method == FillMethod.Horizontal)
        {
            var width = rect.Width * amount;
            return origin == 1 ? new Rectangle(rect.X + rect.Width - width, rect.Y, width, rect.Height) : rect with { Width = width };
        }

        var height = rect.Height * amount;
        return origin == 1 ? rect with { Height = height } : new Rectangle(rect.X, rect.Y + rect.Height - height, rect.Width, height);
    }

    // Origins 0 bottom, 1 right, 2 top, 3 left, as screen angles from the right with y down.
    private static float RadialStart(int origin) => origin switch
    {
        1 => 0f,
        2 => 270f,
        3 => 180f,
        _ => 90f,
    };

    private static Rectangle ToRectangle(RectF rect) => new(rect.X, rect.Y, rect.Width, rect.Height);

    private static RayColor ToColour(Color colour) => new(ToByte(colour.R), ToByte(colour.G), ToByte(colour.B), ToByte(colour.A));

    /// <summary>
    /// Clamping keeps the cast within a byte, and adding a half rounds to nearest: 0.5 gives 128,
    /// and 1 gives 255.
    /// </summary>
    private static byte ToByte(float channel) => (byte)((Math.Clamp(channel, 0f, 1f) * 255f) + 0.5f);
}
