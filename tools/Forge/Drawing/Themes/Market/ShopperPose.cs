namespace SpotTheDifference.Forge.Drawing.Themes.Market;

/// <summary>How a shopper stands: what their arms and legs are doing, and whether they face us or walk past.</summary>
internal enum ShopperPose
{
    Standing,
    Walking,
    Basket,
    Baguette,
    Waving,
}
