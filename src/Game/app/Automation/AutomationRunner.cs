using System.Collections.Concurrent;
using System.Globalization;
using System.Numerics;
using SpotTheDifference.Platform.Input;
using SpotTheDifference.Platform.Ui;

namespace SpotTheDifference.App.Automation;

/// <summary>
/// Drives the real game from a script, one command per line, between frames on the UI thread. Lines are
/// read on a thread of their own so that a script fed slowly through standard input never stalls a frame.
/// A command that needs frames (tap, drag, wait, until…) runs as a small routine that advances once per
/// frame. A line that cannot be carried out prints "ERROR " and the reason, and the run goes on.
/// </summary>
public sealed class AutomationRunner
{
    /// <summary>The most frames a screenshot waits for a frame that has drawn everything: a second at 60 a second.</summary>
    private const int LongestScreenshotWait = 60;

    private readonly GameApp _game;
    private readonly OverridableInput _input;
    private readonly TextWriter _output;
    private readonly LogHistory _log;
    private readonly Action<string> _screenshot;
    private readonly ConcurrentQueue<string> _lines = new();
    private readonly AutomationCalls _calls;
    private IEnumerator<bool>? _running;
    private string? _screenshotAfterFrame;
    private int _framesBeforeScreenshot;
    private volatile bool _endOfScript;

    public AutomationRunner(GameApp game, OverridableInput input, TextReader script, TextWriter output, LogHistory log, Action<string> screenshot)
    {
        _game = game;
        _input = input;
        _output = output;
        _log = log;
        _screenshot = screenshot;
        _calls = new AutomationCalls(game);
        var reader = new Thread(() => ReadAll(script)) { IsBackground = true, Name = "automation script" };
        reader.Start();
    }

    /// <summary>True after "quit", or when the script has ended and its last command is done.</summary>
    public bool Finished { get; private set; }

    private void ReadAll(TextReader script)
    {
        while (script.ReadLine() is { } line)
        {
            _lines.Enqueue(line);
        }

        _endOfScript = true;
    }

    /// <summary>Carries out commands until one needs the coming frame.</summary>
    public void BeforeFrame()
    {
        while (!Finished)
        {
            if (_running is not null)
            {
                if (_running.MoveNext())
                {
                    return;
                }

                _running = null;
                continue;
            }

            if (_lines.TryDequeue(out var line))
            {
                Start(line);
            }
            else
            {
                Finished = _endOfScript && _lines.IsEmpty;
                return;
            }
        }
    }

    public void AfterFrame()
    {
        if (_screenshotAfterFrame is { } path && (_game.Platform.Renderer.LastFrameComplete || ++_framesBeforeScreenshot >= LongestScreenshotWait))
        {
            _screenshotAfterFrame = null;
            Attempt(() => _screenshot(path));
        }
    }

    private void Start(string line)
    {
        var words = line.Trim().Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (words.Length == 0 || words[0].StartsWith('#'))
        {
            return;
        }

        Attempt(() => _running = Command(words[0], words[1..]));
    }

    private void Attempt(Action action)
    {
        try
        {
            action();
        }
        catch (AutomationException e)
        {
            Error(e.Message);
        }
        catch (Exception e) when (e is FormatException or ArgumentException or InvalidOperationException or NotSupportedException or IOException)
        {
            Error(e.Message);
        }
    }

    private void Error(string reason) => _output.WriteLine("ERROR " + reason);

    private IEnumerator<bool>? Command(string name, string[] args) => name switch
    {
        "tap" => Tap(Point(args, 0)),
        "drag" => Drag(Point(args, 0), Point(args, 2), Number(args, 4)),
        "pinch" => Pinch(Number(args, 0)),
        "key" => Key(Arg(args, 0)),
        "click" => Run(() => Click(string.Join(' ', args))),
        "call" => Run(() => _calls.Call(Arg(args, 0), args[1..])),
        "wait" => Wait(Number(args, 0)),
        "frames" => Frames((int)Number(args, 0)),
        "until" => Until(args),
        "screenshot" => Screenshot(Arg(args, 0)),
        "state" => Run(() => _output.WriteLine(StateReport.Build(_game, _log.TakeUnreported()))),
        "where" => Run(() => Where(string.Join(' ', args))),
        "quit" => Run(() => Finished = true),
        _ => throw new AutomationException($"unknown command '{name}'"),
    };

    private static IEnumerator<bool>? Run(Action action)
    {
        action();
        return null;
    }

    private static string Arg(string[] args, int index) =>
        index < args.Length ? args[index] : throw new AutomationException($"argument {index + 1} is missing");

    private static float Number(string[] args, int index) =>
        float.TryParse(Arg(args, index), NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new AutomationException($"'{args[index]}' is not a number");

    private static Vector2 Point(string[] args, int index) => new(Number(args, index), Number(args, index + 1));

    /// <summary>Canvas units from the top left (the automation's units) to window pixels.</summary>
    private Vector2 ToPixels(Vector2 units) => units * _game.Canvas.PixelsPerUnit;

    private IEnumerator<bool> Tap(Vector2 at)
    {
        _input.ScriptOwnsPointer = true;
        _input.Script.Mouse = ToPixels(at);
        _input.Script.LeftDown = true;
        yield return true;
        _input.Script.LeftDown = false;
        yield return true;
        _input.ScriptOwnsPointer = false;
    }

    private IEnumerator<bool> Drag(Vector2 from, Vector2 to, float seconds)
    {
        _input.ScriptOwnsPointer = true;
        _input.Script.Mouse = ToPixels(from);
        _input.Script.LeftDown = true;
        yield return true;
        var start = _game.Platform.Clock.Now;
        var progress = 0f;
        while (progress < 1)
        {
            progress = seconds <= 0 ? 1 : (float)Math.Min(1, (_game.Platform.Clock.Now - start) / seconds);
            _input.Script.Mouse = ToPixels(Vector2.Lerp(from, to, progress));
            yield return true;
        }

        _input.Script.LeftDown = false;
        yield return true;
        _input.ScriptOwnsPointer = false;
    }

    private IEnumerator<bool> Pinch(float scale)
    {
        if (scale <= 0)
        {
            throw new AutomationException("a pinch scale must be above 0");
        }

        var touches = _game.Loop.Touches;
        var centre = touches.PinchCentre?.Invoke() ?? new Vector2(_game.Canvas.PixelWidth / 2f, _game.Canvas.PixelHeight / 2f);
        touches.QueueWheelPinch(centre, scale);
        for (var i = 0; i < 3; i++)
        {
            yield return true;
        }
    }

    private IEnumerator<bool> Key(string name)
    {
        if (!Enum.TryParse<Key>(name, ignoreCase: true, out var key))
        {
            throw new AutomationException($"unknown key '{name}'; known: {string.Join(", ", Enum.GetNames<Key>())}");
        }

        _input.Script.PressKey(key);
        yield return true;
    }

    private void Click(string path)
    {
        var node = _game.Canvas.Root.FindPath(path) ?? throw new AutomationException($"no node at '{path}'");
        var button = node.GetComponent<Button>() ?? throw new AutomationException($"'{path}' is not a control");
        if (!button.Click())
        {
            throw new AutomationException($"'{path}' is hidden or not interactive");
        }
    }

    /// <summary>Prints where a node is, in the units of "tap" (top left, y down), and whether it is shown: for a test that drives the window with real input.</summary>
    private void Where(string path)
    {
        var node = _game.Canvas.Root.FindPath(path) ?? throw new AutomationException($"no node at '{path}'");
        var rect = Canvas.ToTopLeftUnits(node.WorldRect);
        _output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"WHERE {rect.X} {rect.Y} {rect.Width} {rect.Height} {(node.IsVisible ? "shown" : "hidden")}"));
    }

    private IEnumerator<bool> Wait(float seconds)
    {
        var until = _game.Platform.Clock.Now + seconds;
        while (_game.Platform.Clock.Now < until)
        {
            yield return true;
        }
    }

    private static IEnumerator<bool> Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            yield return true;
        }
    }

    private IEnumerator<bool> Until(string[] args)
    {
        var timeout = Number(args, args.Length - 1);
        var condition = AutomationConditions.Parse(_game, _log, args[..^1]);
        var until = _game.Platform.Clock.Now + timeout;
        while (!condition())
        {
            if (_game.Platform.Clock.Now >= until)
            {
                Error($"timed out after {timeout.ToString(CultureInfo.InvariantCulture)} s waiting for '{string.Join(' ', args[..^1])}'");
                yield break;
            }

            yield return true;
        }
    }

    /// <summary>The frame after the command, or the first one after it that has drawn everything it was given, within a second.</summary>
    private IEnumerator<bool> Screenshot(string path)
    {
        _screenshotAfterFrame = path;
        _framesBeforeScreenshot = 0;
        while (_screenshotAfterFrame is not null)
        {
            yield return true;
        }
    }
}
