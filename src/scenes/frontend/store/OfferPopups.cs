/*
 * Builds the popups for a timed promotion and for the starter pack, and draws posters for
 * promotions. RegisterPosters ties a picture path to a drawing made by Poster, so that a
 * promotion's address can lead to a picture generated here. Promotion and StarterPack each create
 * a controller, fill its fields with the controls and attach it to the layer together with the
 * animation that opens the popup. Both use the Countdown and Prices helpers.
 */
using SkiaSharp;
using static Nearpass.Scenes.ShopLooks;

namespace Nearpass.Scenes;

/// <summary>The timed promotion and the starter pack.</summary>
static class OfferPopups
{
    const string PosterFolder = "Promotions/";
    const float PosterWidth = 965, PosterHeight = 470;

    /// <summary>A promotion whose address names a picture of this folder gets a poster of what it holds.</summary>
    public static void RegisterPosters()
    {
        // The name registered is the address without the Web.OwnPictures prefix, so it begins with
        // "Promotions/". Promotions with other addresses are skipped. The poster is passed as a
        // function and composed only when that function is called.
        foreach (var promotion in OfferData.Load().promotions)
        {
            if (promotion.imageURL.StartsWith(Web.OwnPictures + PosterFolder, StringComparison.Ordinal))
                Resources.Register(promotion.imageURL[Web.OwnPictures.Length..], () => Poster(promotion));
        }
    }

    public static SceneObject Promotion()
    {
        // The controller starts disabled.
        var offer = new PromotionController { Enabled = false };
        // The price row and the link button occupy the same corner and call the same handler; both
        // are stored so that one can give way to the other. Scaling by 912 / 965, about 0.945,
        // brings the poster's width down to that of a store page.
        var box = Group(
            offer.image = Photo().Sized(PosterWidth, PosterHeight).At(Anchor.Top),
            TitleBar(Title(Term.offer_special), CloseButton(offer.buttonCloseClicked)).Across(1, -20, 32),
            Countdown(offer.timeLeftLabel = Heading("")).At(Anchor.BottomLeft, 32, 24),
            offer.bottomGO = Prices(offer.oldPriceLabel = Heading(""), offer.priceLabel = Heading(""), offer.buttonBuyClicked)
                .At(Anchor.BottomRight, -32, 16),
            offer.linkButtonGO = MainButton(Term.get_it, offer.buttonBuyClicked).At(Anchor.BottomRight, -32, 16))
            .Backed(Shapes.Panel, Color.White).Scaled(PageWidth / PosterWidth).Entering(0, -24);
        offer.box = box.Frame;
        offer.container = Overlay(box);
        // The animation captures the container, so the container must exist first. Playing
        // "popupOpen" activates it.
        offer.popupAnimation = PopupAnimation(offer.container);
        return Layer(Layers.Store + 1, offer.container).Named("Promotion").With(offer, offer.popupAnimation);
    }

    public static SceneObject StarterPack()
    {
        var offer = new StarterPackController();
        var ribbon = Badge("", Palette.Green).Scaled(1.5f).Placed(default, new Vector3(0, 0, 6));
        // Takes the text inside the badge so the controller can fill it. First throws if the badge
        // holds no Text.
        offer.ribbonLabel = ribbon.GetInChildren<Text>().First();
        var bikeName = Figure("");
        // The rays (520) and the bike picture (400 by 378) are larger than the 500 by 352 card, so
        // the Mask is needed to cut them at its edge.
        offer.container = Dialog(Title(Term.offer_starter), 880, offer.buttonCloseClicked,
            Row(
                Group(Radiant(offer.carImage = Photo().Sized(400, 378), Palette.Sky, 520),
                    bikeName.At(Anchor.Bottom, 0, 12), ribbon.At(Anchor.TopLeft, 20, -36))
                    .Backed(PrizeLooks.LitCard, Blue).With(new Mask()).Sized(500, 352),
                Column(Goods(Treasure.Coins[3], offer.coinLabel = Heading("")), Goods(Treasure.Tickets[2], offer.ticketLabel = Heading("")))
                    .Spaced(16))
                .Spaced(16),
            Row(
                Countdown(offer.timeLeftLabel = Heading("")),
                Spacer(),
                Prices(offer.oldPriceLabel = Heading(""), offer.priceLabel = Heading(""), offer.buttonBuyClicked)));
        // The pack is read once, while building. Without one the popup is still built and the bike
        // name stays empty.
        if (ApplicationController.instance.syncedData.starterPack is { } pack)
            bikeName.Content = ApplicationController.getCarWithModel(pack.carModel).name;
        offer.popupAnimation = PopupAnimation(offer.container);
        return Layer(Layers.Overlay, offer.container).Named("StarterPack").With(offer, offer.popupAnimation);
    }

    static SceneObject Goods(Picture picture, Text amount) =>
        Column(Photo(picture).Sized(150, 120), amount).Spaced(0).Backed(PrizeLooks.LitCard, Blue * 0.7f).Sized(300, 168);

    static SceneObject Countdown(Text time) =>
        Chip(Icon(IconKind.TimerSand, 24).Tinted(Palette.Amber), Caption(Term.offer_ends).OfSize(18), time);

    /// <summary>
    /// Expects two separate Text objects: the old price goes into the struck-out row, the current
    /// one inside the button.
    /// </summary>
    static SceneObject Prices(Text oldPrice, Text price, Action buy) =>
        Row(StruckOut(oldPrice), MainButton(buy, Heading(Term.buy).Tinted(Palette.Ink), price.Tinted(Palette.Ink))).Spaced(24);

    static Drawing Poster(Promotion promotion)
    {
        // An empty model, a missing render camera or a null poster leaves the bike out, and then
        // the name is empty too. This is decided when Poster runs, not when the canvas is drawn.
        var bike = promotion.carModel == "" ? null : MultiPlayerRenderCamera.existing?.getCarPoster(promotion.carModel);
        string name = bike is null ? "" : ApplicationController.getCarWithModel(promotion.carModel).name.ToUpperInvariant();
        return Drawing.Fixed(PosterWidth, PosterHeight, canvas =>
        {
            canvas.ClipRect(SKRect.Create(PosterWidth, PosterHeight));
            // The backdrop is 543 high and starts at -73, so it ends exactly at the poster's lower
            // edge, 470, and the clip removes the top 73.
            canvas.Stamp(PrizeLooks.NightRoad, 0, -73, PosterWidth, 543);
            // Darkens the left side, fading to nothing at 560, so that the goods listed there
            // stand out. It comes before the bike, which therefore stays undimmed.
            canvas.Box(0, 0, 560, PosterHeight,
                Ink.Linear(0, 0, 560, 0, Palette.Ink.WithAlpha(0.85f), Palette.Ink.WithAlpha(0.6f), Palette.Ink.WithAlpha(0)));
            // The picture reaches down to 10 + 494 = 504, and the clip cuts the last 34.
            if (bike is not null)
                canvas.DrawImage(bike.Image, SKRect.Create(420, 10, 520, 494),
                    new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            Write(name, 680, 120, 56, Color.White);
            Item(0, Treasure.Coins[4], string.Format(ScriptLocalization.bonus_coin, $"{promotion.coins:N0}"), GameColors.coinColor);
            Item(1, Treasure.Tickets[2], string.Format(ScriptLocalization.bonus_ticket, promotion.tickets), Palette.Green);
            if (promotion.noAD)
                Item(2, PrizeLooks.NoAds, ScriptLocalization.adfree, Color.White);

            // Rows start at 88, 192 and 296, with the text baseline 64 lower. Row 2 ends at 392,
            // while a fourth row would end at 496, beyond the poster.
            void Item(int row, Drawing picture, string text, Color color)
            {
                float top = 88 + 104 * row;
                canvas.Stamp(picture, 32, top, 120, 96);
                Write(text.ToUpperInvariant(), 168, top + 64, 36, color, SKTextAlign.Left);
            }

            // Draws the outline first and the face over it, because the reverse order would let
            // the stroke eat into the letters. The stroke grows with the text: size 56 gets a
            // width of 8.
            void Write(string text, float x, float y, float size, Color color, SKTextAlign align = SKTextAlign.Center)
            {
                canvas.Write(text, x, y, size, Ink.Of(Palette.Ink).Stroke(size / 7), align: align);
                canvas.Write(text, x, y, size, color, align: align);
            }
        });
    }
}
