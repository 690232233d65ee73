using Broadside.Game;

namespace Broadside.Content.Progression;

/// <summary>
/// The three power-ups, slot by slot as the battle's ability buttons number them (entry 0 is not
/// shown). A purchase lasts one battle, in which the ability can be fired again once its cooldown has
/// run; the prices sit near what one early stage pays, so buying one is a choice, not a habit.
/// </summary>
public static class PowerupTable
{
    public static List<PowerupData> Records() =>
    [
        new(),
        Record(ItemCatalogue.SpecialItem1, "GHOST", "Sail through ships and rocks", duration: 5, cooldown: 20, price: 300),
        Record(ItemCatalogue.SpecialItem2, "BOMB", "Blast the ships around you", duration: 0, cooldown: 25, price: 400),
        Record(ItemCatalogue.SpecialItem3, "IMMORTAL", "No damage at all", duration: 5, cooldown: 30, price: 500),
    ];

    static PowerupData Record(int item, string name, string description, int duration, int cooldown, int price) => new()
    {
        _PowerupSign = ProgressionIcons.ItemIcon(item),
        _PowerupName = name,
        _PowerupDescription = description,
        _PowerupDuration = duration,
        _PowerupCooldown = cooldown,
        _PowerupPrice = price,
    };
}
