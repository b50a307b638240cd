using System.Numerics;
using SpotTheDifference.Bundles;
using SpotTheDifference.Play;
using SpotTheDifference.Platform.Graphics;
using SpotTheDifference.Platform.Ui;

namespace SpotTheDifference.Catalogue;

/// <summary>
/// Makes a region set from its template: a node covering its picture element, with one tap region per
/// difference, the template's units (the picture's pixels) turned into the element's units. Regions hang
/// from the centre with a plain size, so that a found mark can give a region a size of its own. Rotations
/// are not drawn: the regions stay upright boxes. Each call makes a separate copy. UI thread.
/// </summary>
public static class RegionSetNodes
{
    /// <summary>How a region looks where the template gives no authoring colour (seen only while testing).</summary>
    public static readonly Rgba DefaultColor = new(0, 1, 0, 0.35f);

    public static Node Instantiate(RegionSetTemplate template, string name, Node picture)
    {
        var set = new Node(name) { SizeDelta = Vector2.Zero, Pivot = new Vector2(0.5f, 0.5f) };
        set.SetAnchors(Vector2.Zero, Vector2.One);
        var units = picture.Size / new Vector2((float)template.Width, (float)template.Height);
        foreach (var region in template.Regions)
        {
            var node = new Node(region.Name, set)
            {
                AnchoredPosition = new Vector3((float)region.X * units.X, (float)region.Y * units.Y, 0),
                SizeDelta = new Vector2((float)region.Width * units.X, (float)region.Height * units.Y),
            };
            var color = region.Color is { } c ? new Rgba((float)c.R, (float)c.G, (float)c.B, (float)c.A) : DefaultColor;
            node.AddComponent(new Image { Color = color, RaycastTarget = true });
            node.AddComponent(new GoodClickDetector());
        }

        set.SetParent(picture);
        set.Scale = Vector3.One;
        set.AnchoredPosition = Vector3.Zero;
        return set;
    }
}
