using System.Numerics;
using SpotTheDifference.Platform.Ui;

namespace SpotTheDifference.Layout.Shape;

/// <summary>
/// Two picture frames that stand one above the other in portrait and side by side in landscape, the
/// first on the left, each as large as the room allows with the picture at its own 10:7. A holder is
/// the node that is moved (it may be the frame itself, or a slot the frame sits on); the frame is
/// centred on it and scaled. <paramref name="room"/> gives, for a canvas size, the centre of the pair in
/// the holders' anchor space and the size of the room they may fill.
/// </summary>
public sealed class PicturePair(PicturePair.Side first, PicturePair.Side second, Vector2 frameSize, Vector2 pictureSize, Func<Vector2, (Vector2 Centre, Vector2 Size)> room) : IShapeArrangement
{
    /// <summary>The width over height of the pictures themselves.</summary>
    public const float PictureAspect = 10f / 7f;

    /// <summary>The space between the two frames, in canvas units.</summary>
    public const float Gap = 40f;

    public void Arrange(WindowShape shape, Vector2 canvasSize)
    {
        if (shape == WindowShape.Portrait)
        {
            first.Restore();
            second.Restore();
            return;
        }

        // The picture stands at its own aspect: the frame is stretched upright by what the built picture lacks.
        var stretch = pictureSize.X / PictureAspect / pictureSize.Y;
        var (centre, size) = room(canvasSize);
        var scale = MathF.Min((size.X - Gap) / (2 * frameSize.X), size.Y / (frameSize.Y * stretch));
        var offset = new Vector2((frameSize.X * scale + Gap) / 2, 0);
        first.Place(centre - offset, new Vector3(scale, scale * stretch, 1));
        second.Place(centre + offset, new Vector3(scale, scale * stretch, 1));
    }

    /// <summary>One of the pair: the node that moves and the frame that scales, with their places as built.</summary>
    public sealed class Side(Node holder, Node frame)
    {
        private readonly Placement _holder = Placement.Of(holder);
        private readonly Placement _frame = Placement.Of(frame);

        public void Restore()
        {
            _holder.ApplyTo(holder);
            _frame.ApplyTo(frame);
        }

        public void Place(Vector2 centre, Vector3 scale)
        {
            holder.AnchoredPosition = new Vector3(centre, holder.AnchoredPosition.Z);
            frame.Pivot = new Vector2(0.5f, 0.5f);
            if (frame != holder)
            {
                frame.AnchoredPosition = new Vector3(0, 0, frame.AnchoredPosition.Z);
            }

            frame.Scale = scale;
        }
    }
}
