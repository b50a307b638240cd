using System.Numerics;
using SpotTheDifference.Catalogue;
using SpotTheDifference.Platform.Ui;

namespace SpotTheDifference.App;

public sealed partial class LevelManager
{
    /// <summary>Room kept between a selected category tile scrolled into view and the strip's edge, in canvas units.</summary>
    private const float CategoryRevealMargin = 6;

    /// <summary>The strip container of the category tiles; the layout supplies it.</summary>
    public Node categoriesParent = null!;

    /// <summary>
    /// Marks a category tile as selected: the tile shrinks a little and carries the selection frame, and
    /// the strip scrolls to show it. With no tile given, the tile is looked up by name in the strip.
    /// </summary>
    public void SelectCategory(Node? category, string name)
    {
        if (category is not null)
        {
            if (selectedCategory is not null)
            {
                selectedCategory.Scale = Vector3.One;
            }
        }
        else
        {
            category = categoriesParent.Find(name);
            if (selectedCategory is not null)
            {
                selectedCategory.Scale = Vector3.One;
            }
        }

        if (category is null)
        {
            return;
        }

        category.Scale = new Vector3(0.85f, 0.85f, 0.85f);
        selectedCategory = category;
        categorySelector.SetParent(category);
        categorySelector.AnchoredPosition = new Vector3(0, -90, 0);
        categorySelector.Scale = Vector3.One;
        categorySelector.SetActive(true);
        categoriesParent.Parent?.GetComponent<ScrollView>()?.Reveal(category, CategoryRevealMargin);
    }

    /// <summary>Marks a thumbnail as the picture to play: the selection frame moves onto it.</summary>
    public void SelectImageToPlay(Node obj)
    {
        if (selector is null || selector.IsDestroyed)
        {
            selector = selectorTemplate.Instantiate(obj);
        }

        selector.SetParent(obj);
        selector.SetActive(true);
        selector.AnchoredPosition = Vector3.Zero;
        selector.Scale = Vector3.One;
        selector.SetAsLastSibling();
        selectedImage = obj;
        UpdatePlayControl();
        InfoAndIconLoader.Instance?.Prefetch(obj.Name);
    }

    /// <summary>The play control takes taps only while a picture is selected (after a gallery of solved pictures, once one is tapped).</summary>
    public void UpdatePlayControl()
    {
        if (playButton.GetComponent<Button>() is { } play)
        {
            play.Interactable = selectedImage is { IsDestroyed: false };
        }
    }
}
