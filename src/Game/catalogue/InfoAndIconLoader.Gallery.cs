using System.Globalization;
using System.Numerics;
using SpotTheDifference.App;
using SpotTheDifference.Audio;
using SpotTheDifference.Bundles;
using SpotTheDifference.Platform.Graphics;
using SpotTheDifference.Platform.Ui;

namespace SpotTheDifference.Catalogue;

public sealed partial class InfoAndIconLoader
{
    public const int PictureHolderIndex = 0;
    public const int NumberBadgeIndex = 1;
    public const int CompletionMarkIndex = 2;

    private const float GalleryMinHeight = 1000f;
    private const float GalleryRowHeight = 157.5f;

    // The picture each gameplay element should show, so that a late decode never overwrites a newer choice.
    private readonly Dictionary<Node, string> _pictureWanted = [];

    /// <summary>The region set placed over the top picture of the puzzle being played.</summary>
    public static Node? topColliderRect;

    /// <summary>The region set placed over the bottom picture.</summary>
    public static Node? botColliderRect;

    /// <summary>The gallery container's height for a bundle of <paramref name="nameCount"/> names (pictures, bottom pictures and region sets).</summary>
    public static float GalleryHeight(int nameCount) => Math.Max(GalleryMinHeight, (float)(((nameCount / 3.0 * 0.25) + 3) * GalleryRowHeight));

    /// <summary>
    /// One thumbnail per puzzle in natural order, numbered from 1, solved ones marked, the first unsolved
    /// one selected. The bundle is the one of the current category, whose solved marks are the ones read.
    /// </summary>
    public void PopulateGalery(CategoryBundle bundle)
    {
        var names = bundle.Names.ToList();
        names.Sort(AlphanumComparatorFast.Instance);
        imagesParent.SetHeight(GalleryHeight(names.Count));
        imagesParent.AnchoredPosition = new Vector3(0, -10000, imagesParent.AnchoredPosition.Z);

        var levelManager = LevelManager.Instance;
        var category = currentCategory ?? string.Empty;
        var counter = 0;
        var preselected = false;
        foreach (var name in names)
        {
            if (name.EndsWith(CategoryBundleLayout.BottomSuffix, StringComparison.Ordinal)
                || name.EndsWith("_.jpg", StringComparison.Ordinal)
                || name.EndsWith(CategoryBundleLayout.TemplateSuffix, StringComparison.Ordinal))
            {
                continue;
            }

            counter++;
            var number = counter.ToString(CultureInfo.InvariantCulture);
            var thumbnail = thumbnailTemplate.Instantiate(imagesParent);
            thumbnail.Name = name;
            if (thumbnail.GetChild(PictureHolderIndex).GetChild(0).GetComponent<Image>() is { } picture)
            {
                picture.Sprite = bundle.Thumbnail(name);
            }

            var badge = thumbnail.GetChild(NumberBadgeIndex);
            if (badge.GetChild(0).GetComponent<Label>() is { } label)
            {
                label.Text = number;
            }

            thumbnail.Scale = Vector3.One;
            thumbnail.SetAsLastSibling();
            var mark = thumbnail.GetChild(CompletionMarkIndex);
            if (Platform.Preferences.GetInt(PreferenceKeys.Completed(category, name)) == 1)
            {
                badge.SetActive(false);
                mark.SetActive(true);
                continue;
            }

            if (!preselected && levelManager is not null)
            {
                levelManager.SelectImageToPlay(thumbnail);
                levelManager.selectedImageNumber = number;
                preselected = true;
            }

            mark.SetActive(false);
        }

        levelManager?.categoryLoadingMenu.SetActive(false);
    }

    /// <summary>Removes every thumbnail; a selection on one of them goes with it, so play waits for the new gallery's.</summary>
    private void RemoveThumbnails()
    {
        for (var i = imagesParent.ChildCount - 1; i >= 0; i--)
        {
            imagesParent.GetChild(i).Destroy();
        }

        if (LevelManager.selectedImage is { IsDestroyed: true })
        {
            LevelManager.selectedImage = null;
        }

        LevelManager.Instance?.UpdatePlayControl();
    }

    /// <summary>
    /// Decodes a puzzle's pair ahead of play, so that it is complete when the curtain lifts; the pair
    /// selected before it is let go, so the gallery holds at most one pair beside its thumbnails.
    /// </summary>
    public void Prefetch(string imageName)
    {
        categoryBundle?.ReleasePictures(imageName, BottomName(imageName));
        categoryBundle?.PictureAsync(imageName);
        categoryBundle?.PictureAsync(BottomName(imageName));
    }

    /// <summary>
    /// Lets go of the pictures of the puzzle played last (the gameplay screen shows nothing until the next
    /// pair is set), but for the pair of the selected thumbnail, which is the likely next one to play.
    /// </summary>
    private void ReleasePlayedPictures()
    {
        foreach (var element in new[] { topImage, bottomImage })
        {
            _pictureWanted.Remove(element);
            if (element.GetComponent<Image>() is { } image)
            {
                image.Sprite = null;
            }
        }

        var selected = LevelManager.selectedImage?.Name;
        categoryBundle?.ReleasePictures(selected is null ? [] : [selected, BottomName(selected)]);
    }

    /// <summary>Puts the pair of <paramref name="imageName"/> on the gameplay screen with a region set over each picture, then starts the puzzle.</summary>
    public void SelectImage(string imageName)
    {
        AudioManager.Instance?.PlayClickSound();
        if (categoryBundle is not { } bundle)
        {
            Platform.Log.Line("NO CATEGORY LOADED FOR " + imageName);
            return;
        }

        var bottomName = BottomName(imageName);
        bundle.ReleasePictures(imageName, bottomName);
        bundle.DropThumbnails();
        SetPicture(topImage, bundle, imageName);
        SetPicture(bottomImage, bundle, bottomName);

        topColliderRect?.Destroy();
        botColliderRect?.Destroy();
        topColliderRect = null;
        botColliderRect = null;

        var stem = bottomName.Split('/', StringSplitOptions.RemoveEmptyEntries)[^1].Replace(CategoryBundleLayout.BottomSuffix, string.Empty, StringComparison.Ordinal);
        var templateName = bottomName.Replace(
            stem + CategoryBundleLayout.BottomSuffix,
            CategoryBundleLayout.RegionSetFolder + stem + CategoryBundleLayout.RegionSetSuffix + CategoryBundleLayout.TemplateSuffix,
            StringComparison.Ordinal);
        var template = bundle.RegionSet(templateName, out var problem);
        if (template is null)
        {
            Platform.Log.Line("NO REGION SET FOR " + imageName + ": " + problem);
        }
        else
        {
            topColliderRect = RegionSetNodes.Instantiate(template, "topColliderRect", topImage);
            botColliderRect = RegionSetNodes.Instantiate(template, "botColliderRect", bottomImage);
        }

        LevelManager.Instance?.Play(imageName);
    }

    private static string BottomName(string imageName) => imageName.Replace(CategoryBundleLayout.PictureSuffix, CategoryBundleLayout.BottomSuffix, StringComparison.Ordinal);

    /// <summary>
    /// Shows a picture of the bundle on an element: at once when it is decoded, else as soon as a worker
    /// has decoded it, unless the element has been given another picture meanwhile.
    /// </summary>
    private void SetPicture(Node element, CategoryBundle bundle, string name)
    {
        if (element.GetComponent<Image>() is not { } image)
        {
            return;
        }

        var decoded = bundle.Picture(name);
        image.Sprite = decoded;
        _pictureWanted[element] = name;
        if (decoded is null)
        {
            Run(SetPictureWhenDecoded(image, element, bundle, name));
        }
    }

    private async Task SetPictureWhenDecoded(Image image, Node element, CategoryBundle bundle, string name)
    {
        BitmapSprite? sprite;
        try
        {
            sprite = await bundle.PictureAsync(name);
        }
        catch (Exception e) when (e is InvalidDataException or BundleFormatException)
        {
            Platform.Log.Line("PICTURE NOT DECODED " + name + ": " + e.Message);
            return;
        }

        if (sprite is not null && !bundle.IsUnloaded && _pictureWanted.GetValueOrDefault(element) == name && categoryBundle == bundle)
        {
            image.Sprite = sprite;
        }
    }
}
