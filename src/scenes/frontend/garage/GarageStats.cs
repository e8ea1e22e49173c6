/*
 * Builds the stats panel and the separate column of upgrade buttons that stands to its right.
 * Panel and Upgrades fill the controller's fields through the out parameters of Stat and Upgrade,
 * and the controller can then set bars, levels and prices. Both columns list the stats in the same
 * order and share the same row sizes, which is all that keeps each button level with its stat.
 */
namespace Nearpass.Scenes;

/// <summary>The five stats, and beside each of them the button of its upgrade.</summary>
static class GarageStats
{
    const float Width = 272;
    /// <summary>
    /// Used by both columns, as is the gap below; a height changed in only one of them would put
    /// the rows out of line.
    /// </summary>
    const float RowHeight = 44;
    const float RowGap = 4;
    /// <summary>
    /// The panel's bottom padding, which Upgrades adds to its own offset so that the last rows of
    /// both are level.
    /// </summary>
    const float Inset = 16;

    public static SceneObject Panel(GarageController garage) => Theme.Panel(
        Row(
            Caption(Term.versusRating),
            garage.carPRValue = Heading(""),
            Spacer(),
            garage.extraLifeSprite = Icon(IconKind.HeartPlus)).Tall(36),
        ExtraLifeTag(garage),
        Stat(Term.maxspeed, out garage.barMaxSpeed, out garage.barMaxSpeedUpgrade, out garage.barMaxSpeedValue),
        Stat(Term.acceleration, out garage.barAcceleration, out garage.barAccelerationUpgrade, out garage.barAccelerationValue),
        Stat(Term.handling, out garage.barHandling, out garage.barHandlingUpgrade, out garage.barHandlingValue),
        Stat(Term.braking, out garage.barBraking, out garage.barBrakingUpgrade, out garage.barBrakingValue),
        garage.propertiesNitroGO = Stat(Term.nitro, out garage.barNitro, out garage.barNitroUpgrade, out garage.barNitroValue))
        .Padded(new Edges(20, 12, 20, Inset)).Spaced(RowGap).Wide(Width).With(garage.carProperties = new FadeGroup());

    /// <summary>
    /// Starts 4 units past the panel's right edge. A new stat needs a row at the same place in both
    /// lists.
    /// </summary>
    public static SceneObject Upgrades(GarageController garage) => Column(
        Upgrade(garage, "maxSpeed", out garage.upgradeMaxSpeedPercent, out garage.upgradeMaxSpeedCoinLabel),
        Upgrade(garage, "acceleration", out garage.upgradeAccelerationPercent, out garage.upgradeAccelerationCoinLabel),
        Upgrade(garage, "handling", out garage.upgradeHandlingPercent, out garage.upgradeHandlingCoinLabel),
        Upgrade(garage, "braking", out garage.upgradeBrakingPercent, out garage.upgradeBrakingCoinLabel),
        garage.upgradeNitroGO = Upgrade(garage, "nitro", out garage.upgradeNitroPercent, out garage.upgradeNitroCoinLabel))
        .Spaced(RowGap).At(Anchor.BottomLeft, EdgeGap + Width + 4, EdgeGap + Inset).Entering(-24);

    static SceneObject ExtraLifeTag(GarageController garage)
    {
        var tag = Badge(Term.garageExtraLife, Palette.Green).At(Anchor.TopRight, 0, 20);
        // The step sits on the wrapping group, so hiding the tag leaves the object that runs it
        // active.
        return Group(tag).Filling().With(new EachFrame(_ => tag.SetActive(garage.bike.hasExtraLife)));
    }

    static SceneObject Stat(Phrase name, out Frame baseBar, out Frame upgradeBar, out Text value)
    {
        // The green bar goes in before the blue one, so it shows only where it reaches past the
        // blue.
        var (upgraded, plain) = (Shape(Shapes.Slant, Palette.Green), Shape(Shapes.Slant, Palette.Sky));
        (baseBar, upgradeBar) = (plain.Frame, upgraded.Frame);
        return Column(Row(Caption(name), Spacer(), value = Heading("").OfSize(22)), Bar(upgraded, plain).Tall(10).With(new Mask()))
            .Spaced(0).Tall(RowHeight);
    }

    /// <summary>
    /// The type names the row and is also what buttonUpgradeClicked receives, so it must be a name
    /// the controller knows.
    /// </summary>
    static SceneObject Upgrade(GarageController garage, string type, out Text level, out Text price) =>
        Row(Icon(IconKind.ChevronDoubleUp, 24).Tinted(Palette.Green),
            level = Label("").OfSize(18), Spacer(), price = Heading("").OfSize(22))
            .Named(type).Spaced(4).Padded(16, 0).Sized(200, RowHeight).Backed(Shapes.SlantFace, Palette.Raised)
            .Pressable(() => garage.buttonUpgradeClicked(type), Shapes.SlantRing);
}
