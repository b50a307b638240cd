using System.Numerics;
using SpotTheDifference.Platform.Ui;

namespace SpotTheDifference.App;

public sealed partial class LevelManager
{
    /// <summary>The strip container of the category tiles; the layout supplies it.</summary>
    public Node categoriesParent = null!;

    /// <summary>
    /// Marks a category tile as selected: the tile shrinks a little and carries the selection frame. With
    /// no tile given, the tile is looked up by name in the strip.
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
    }
}
