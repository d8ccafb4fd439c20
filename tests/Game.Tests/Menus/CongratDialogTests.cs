/*
 * Opens the new ingredient dialog, initialises it twice without closing it, and checks that only
 * the second callback and one 3D copy remain. Template builds a small dialog for this, with a
 * close button and a spawn point.
 */
using KitchenDays.Game.Tests.Loop;

namespace KitchenDays.Game.Tests.Menus;

public class CongratDialogTests
{
    static NewIngredientCongratMenu Template()
    {
        var root = GameObject.CreateTemplate("NewIngredientCongratMenu");
        root.AddComponent<Canvas>();
        var menu = root.AddComponent<NewIngredientCongratMenu>();
        // Keeps the closed dialog alive, so the test can still read its activeSelf at the end.
        menu.DestroyWhenClosed = false;
        var close = new GameObject("close", root.transform);
        close.AddComponent<RectTransform>();
        close.AddComponent<Image>();
        menu.CloseButton = close.AddComponent<Button>();
        menu.SpawnPoint = new GameObject("spawn", root.transform).transform;
        return menu;
    }

    [Fact]
    public void Opening_again_forgets_the_earlier_close_and_3D_copy()
    {
        using var rig = new LoopRig();
        rig.Screens("CongratTest", Template());
        var food = GameObject.CreateTemplate("tomato");
        int first = 0, second = 0;

        NewIngredientCongratMenu.Show();
        NewIngredientCongratMenu.Instance!.Init(food, () => first++);
        rig.Frames(2);
        NewIngredientCongratMenu.Instance!.Init(food, () => second++);
        rig.Frames(2);
        var menu = NewIngredientCongratMenu.Instance!;
        Assert.Equal(1, menu.SpawnPoint!.childCount);

        rig.Tap(menu.CloseButton!);
        // A second tap while closing must not run the callback again, which the count of 1 shows.
        rig.Tap(menu.CloseButton!);
        rig.Seconds(3.5f);
        Assert.Equal((0, 1), (first, second));
        Assert.False(menu.gameObject.activeSelf);
    }
}
