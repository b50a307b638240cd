using System.Numerics;
using SpotTheDifference.Bundles;
using SpotTheDifference.Platform.Graphics;
using SpotTheDifference.Platform.Ui;

namespace SpotTheDifference.Catalogue;

/// <summary>
/// Makes a region set from its template: a node that covers its picture element, with one tap region per
/// difference placed by anchors, so the regions stay on their spots at whatever size the picture is drawn.
/// Each call makes a separate copy. UI thread.
/// </summary>
public static class RegionSetNodes
{
    /// <summary>How a region looks where the template gives no authoring colour (seen only while testing).</summary>
    public static readonly Rgba DefaultColor = new(0, 1, 0, 0.35f);

    public static Node Instantiate(RegionSetTemplate template, string name, Node picture)
    {
        var set = new Node(name) { SizeDelta = Vector2.Zero, Pivot = new Vector2(0.5f, 0.5f) };
        set.SetAnchors(Vector2.Zero, Vector2.One);
        foreach (var region in template.Regions)
        {
            var centre = new Vector2((float)(0.5 + region.X / template.Width), (float)(0.5 + region.Y / template.Height));
            var half = new Vector2((float)(region.Width / template.Width / 2), (float)(region.Height / template.Height / 2));
            var node = new Node(region.Name, set) { SizeDelta = Vector2.Zero };
            node.SetAnchors(centre - half, centre + half);
            var color = region.Color is { } c ? new Rgba((float)c.R, (float)c.G, (float)c.B, (float)c.A) : DefaultColor;
            node.AddComponent(new Image { Color = color, RaycastTarget = true });
        }

        set.SetParent(picture);
        set.Scale = Vector3.One;
        set.AnchoredPosition = Vector3.Zero;
        return set;
    }
}
