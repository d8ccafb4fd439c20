namespace KitchenDays.Content;

/// <summary>The mode templates of the first days, each a row of stations ending at the customer.</summary>
public static class ModeTemplates
{
    /// <summary>Day one: one of each gesture, breakfast style.</summary>
    public static GameObject Starter()
    {
        var m = new ModeBuilder("Starter");
        GestureStations.CrackEgg(m);
        GestureStations.SlideTomato(m);
        GestureStations.Fry(m);
        GestureStations.Stir(m);
        GestureStations.Mash(m);
        return m.Finish(Palette.ButtonOrange);
    }

    /// <summary>Pizza day: knead, roll, then a pumpkin lantern and a steak while the oven warms.</summary>
    public static GameObject Pizza()
    {
        var m = new ModeBuilder("Pizza");
        StrokeStations.KneadDough(m);
        StrokeStations.RollDough(m);
        StrokeStations.CarvePumpkin(m);
        StrokeStations.SliceMeat(m);
        return RoomAnimals.UnlockIn(m.Finish(Palette.Shirt), RoomAnimals.Cat);
    }

    /// <summary>A little of everything: slice, carve, crack, stir and fry. It opens at the board, not with day one's egg.</summary>
    public static GameObject Mix()
    {
        var m = new ModeBuilder("Mixed Grill");
        StrokeStations.SliceMeat(m);
        StrokeStations.CarvePumpkin(m);
        GestureStations.CrackEgg(m);
        GestureStations.Stir(m);
        GestureStations.Fry(m, "steak", Palette.Steak, Palette.Chocolate);
        return RoomAnimals.UnlockIn(m.Finish(Palette.Lavender), RoomAnimals.Dog);
    }
}
