namespace KitchenDays.Game;

/// <summary>Which shared mode template a level plays; None means the level brings its own.</summary>
public enum ModeType
{
    Starter = 0,
    None = 1,
    Hamburger = 2,
    FrenchFried = 3,
    ChickenNugget = 4,
    Pizza = 5,
    BeefSteak = 6,
    ChickenFrie = 7,
    Calzone = 8,
    Pumpkin = 9,
}
