using System.Numerics;
using SpotTheDifference.Platform.Input;
using SpotTheDifference.Platform.Ui;

namespace SpotTheDifference.Play;

/// <summary>
/// A pointer for the keyboard and the gamepad over the original picture: the arrow keys, WASD, the pad's
/// arrows or its stick move it, Enter or Space (the pad's A) marks the place under it with a click, as
/// the mouse would, through the same pointer events. Pushed against the picture's edge while zoomed in,
/// it pans the view instead. It shows with the first of its keys and hides as soon as the real mouse moves
/// or clicks, which then has the pointer again. It runs as an input layer: after the devices are read
/// and before the pointer events, so its click is walked like any other. UI thread only.
/// </summary>
public sealed class Crosshair(Canvas canvas, Zoom.Zoom zoom, Node picture, Node marker, Func<bool> owned, Func<bool> focusFree)
{
    /// <summary>How fast a held key moves it, in canvas units a second.</summary>
    public const float Speed = 700;

    /// <summary>How far one press moves it, in the frame the key went down.</summary>
    public const float Nudge = 24;

    /// <summary>
    /// How long a key must stay down before it glides, in seconds: a tap lasting a frame or two moves one
    /// nudge exactly, so a player can place it press by press, as a held key repeats only after a pause.
    /// </summary>
    public const float GlideDelay = 0.25f;

    private Vector2 _offset;
    private float _heldSeconds;
    private Vector2 _lastMouse;

    public bool Shown => marker.ActiveSelf;

    /// <summary>Where it points, in canvas units (y up).</summary>
    public Vector2 Point => Visible.Center + _offset;

    /// <summary>The part of the picture that the frame shows.</summary>
    private Platform.Graphics.RectF Visible => picture.Parent!.WorldRect;

    public void Apply(RawInput raw, float deltaSeconds)
    {
        var mouseMoved = raw.Mouse != _lastMouse || raw.Edges.Count > 0 || raw.LeftDown;
        _lastMouse = raw.Mouse;
        if (!owned())
        {
            marker.SetActive(false);
            return;
        }

        if (mouseMoved)
        {
            marker.SetActive(false);
        }

        var step = Steering(raw, deltaSeconds);
        var marks = focusFree() && (raw.Pressed.Contains(Key.Enter) || raw.Pressed.Contains(Key.Space));
        if (step == Vector2.Zero && !marks)
        {
            Place();
            return;
        }

        var wasShown = Shown;
        marker.SetActive(true);
        Move(step);
        Place();
        if (marks && wasShown)
        {
            var at = canvas.CanvasToScreen(Point);
            raw.Mouse = at;
            raw.Edges.Add(new ButtonEdge(true, at));
            raw.Edges.Add(new ButtonEdge(false, at));
        }
    }

    /// <summary>
    /// This frame's movement in canvas units (y up): a key's press moves it by one nudge, however short the
    /// press; a key still held after the glide delay moves it at full speed, and the stick at once.
    /// </summary>
    private Vector2 Steering(RawInput raw, float deltaSeconds)
    {
        var held = Direction(raw.Held, raw.Pressed);
        var glide = Glide(held != Vector2.Zero, deltaSeconds);
        return (held * Speed * glide) + (new Vector2(raw.Stick.X, -raw.Stick.Y) * Speed * deltaSeconds) + (Direction(raw.Pressed, null) * Nudge);
    }

    /// <summary>The seconds of this frame that a held key spends past the glide delay.</summary>
    private float Glide(bool held, float deltaSeconds)
    {
        if (!held)
        {
            _heldSeconds = 0;
            return 0;
        }

        var before = _heldSeconds;
        _heldSeconds += deltaSeconds;
        return Math.Max(0, _heldSeconds - GlideDelay) - Math.Max(0, before - GlideDelay);
    }

    /// <summary>The direction of the steering keys among <paramref name="keys"/>, leaving out those in <paramref name="except"/>.</summary>
    private static Vector2 Direction(List<Key> keys, List<Key>? except)
    {
        var direction = Vector2.Zero;
        foreach (var key in keys)
        {
            if (except is null || !except.Contains(key))
            {
                direction += key switch
                {
                    Key.Left or Key.A => new Vector2(-1, 0),
                    Key.Right or Key.D => new Vector2(1, 0),
                    Key.Up or Key.W => new Vector2(0, 1),
                    Key.Down or Key.S => new Vector2(0, -1),
                    _ => Vector2.Zero,
                };
            }
        }

        return new Vector2(Math.Clamp(direction.X, -1, 1), Math.Clamp(direction.Y, -1, 1));
    }

    /// <summary>Moves within the visible picture; what would leave it pans the view, which the pan limits hold.</summary>
    private void Move(Vector2 step)
    {
        var half = new Vector2(Visible.Width, Visible.Height) / 2;
        var wanted = _offset + step;
        var kept = Vector2.Clamp(wanted, -half, half);
        var beyond = wanted - kept;
        if (beyond != Vector2.Zero)
        {
            // Looking further right slides the pictures to the left.
            zoom.PanBy(-beyond / picture.Parent!.WorldScale);
        }

        _offset = kept;
    }

    private void Place()
    {
        if (Shown)
        {
            marker.AnchoredPosition = new Vector3(Point, marker.AnchoredPosition.Z);
        }
    }
}
