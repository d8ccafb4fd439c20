namespace KitchenDays.Content;

/// <summary>
/// A day's gift while the customer reacts: one locked skin turning in the air beside the customer, sparkling, and a
/// card "NEW KNIFE!" with a green "FREE" button that plays a rewarded ad for it. Accepted, the skin is the player's
/// and selected: it vanishes from the air and appears on the serving table. Ignored, the ending card comes as usual.
/// With every skin of the kind owned, nothing shows.
/// </summary>
public static class SkinOffer
{
    public const string Name = "skin offer";

    public static GetRandomShopItemInGame Add(Transform serve, ShopTypesClass.ShopTypes kind)
    {
        var group = Set.Empty(serve, Name, Vector3.Zero);
        group.SetActive(false);

        // Upright and turning, left of the customer's head, so the reaction and the plate stay in view.
        var turntable = Set.Empty(group.transform, "turntable", new Vector3(-0.48f, 0.7f, -0.3f));
        turntable.AddComponent<RotateObject>().RotationSpeed = 110;
        var (tilt, size) = kind switch
        {
            ShopTypesClass.ShopTypes.Knife => (new Vector3(0, 0, 80), 2.4f),
            ShopTypesClass.ShopTypes.Plate => (new Vector3(-60, 0, 0), 1.1f),
            _ => (new Vector3(-20, 0, 0), 0.3f),
        };
        var holder = Set.Empty(turntable.transform, "skin", Vector3.Zero, tilt);
        holder.transform.localScale = new Vector3(size);
        // The sparkle and the card: what goes once the gift is taken, or when there is nothing left to give.
        var show = Set.Empty(group.transform, "gift", Vector3.Zero);
        var sparkle = Set.Stream(show.transform, "gift sparkle", new Vector3(-0.48f, 0.45f, -0.3f), Palette.Spark, 14, 0.06f, 67);
        sparkle.main.gravityModifier = -0.15f;
        sparkle.shape.radius = 0.25f;

        var canvas = new GameObject("offer card", show.transform);
        canvas.AddComponent<Canvas>().sortingOrder = 15;
        SampleUi.Stretch(canvas);
        var card = SampleUi.Image(canvas.transform, "card", new Vector2(0.5f, 1), new Vector2(0, -505), new Vector2(660, 250), FrameworkSprites.Panel, Color.white);
        DialogParts.Outlined(SampleUi.Label(card.transform, "title", "NEW " + KindName(kind) + "!", 64, Palette.ButtonOrange, new Vector2(0.5f, 1), new Vector2(0, -58), new Vector2(620, 90)), 5)
            .raycastTarget = false;
        var button = SampleUi.Button(card.transform, "free", "", Palette.ButtonGreen, new Vector2(0.5f, 0), new Vector2(0, 78), new Vector2(420, 120));
        var ad = SampleUi.Image(button.transform, "ad", new Vector2(0, 0.5f), new Vector2(75, 0), new Vector2(84, 84), UiSprites.Circle(), Palette.TextLight);
        ad.raycastTarget = false;
        SampleUi.Label(ad.transform, "play", ">", 60, Palette.ButtonGreen).raycastTarget = false;
        DialogParts.Outlined(SampleUi.Label(button.transform, "label", "FREE", 70, Palette.TextLight, new Vector2(0, 0.5f), new Vector2(250, 0), new Vector2(260, 120)), 6)
            .raycastTarget = false;
        button.gameObject.AddComponent<ButtonPulse>();

        var offer = group.AddComponent<GetRandomShopItemInGame>();
        offer.ShopTypes = kind;
        offer.SpawnParent = holder.transform;
        offer.UnlockButton = button;
        offer.vfx = show;
        serve.gameObject.AddComponent<ShowWhileCustomerReacts>().objects.Add(group);
        return offer;
    }

    static string KindName(ShopTypesClass.ShopTypes kind) => kind switch
    {
        ShopTypesClass.ShopTypes.Knife => "KNIFE",
        ShopTypesClass.ShopTypes.Plate => "PLATE",
        _ => "TABLE",
    };
}
