/*
 * Builds the panel for one granted item, called through RecieveItemNoSave for a pack entry and for
 * a single chest reward alike. ShowItem copies a template under the reward canvas, keeps the parts
 * it finds in the manager's shared fields, and hangs a model of the item in it. For a ship it goes
 * on to the stats, the tier and the ability rows. The item must already be saved, because the NEW
 * label reads the ship's level from the store.
 */
using System.Numerics;
using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game.Progression;

public sealed partial class RewardManager
{
    /// <summary>Models shown in reward panels are drawn only by the panels' own cameras.</summary>
    public const int RewardModelLayer = 14;
    static readonly Vector3 PanelDepth = new(0f, 0f, 400f);

    void ShowItem(int itemNumber, int amount)
    {
        bool isShip = itemNumber >= ItemCatalogue.FirstShip;
        var template = isShip ? _ShipUnlockPanel : _RewardPanel;
        if (template == null || _rewardCanvas == null)
        {
            // Nothing to show the item in: the pack ends and the screen comes back rather than staying hidden.
            Engine.Log.Warning($"RewardManager: no reward panel or \"3D Canvas\" to show item {itemNumber}.");
            ResetItemArray();
            ShowCanvas();
            return;
        }

        var panel = Instantiate(template, _rewardCanvas);
        PlacePanel(panel);
        // These shared fields describe the newest panel only. RewardPanel's usual close calls for
        // the next item 0.2 seconds before it destroys itself, so two panels briefly exist while
        // the fields already point to the second.
        _CurrentRewardPanel = panel;
        var rewardPanel = panel.GetComponent<RewardPanel>();
        // The panel asks this reference for HasNextItem when it closes; without it, the usual
        // close treats the item as the last and the rest of the pack is not shown.
        if (rewardPanel != null) rewardPanel._RewardManagerScript = this;

        _ItemModel = Child(panel, ObjectNames.ItemModel);
        _ItemNameText = ChildText(panel, PartNames.ItemNameText);
        _ItemQuatityText = ChildText(panel, PartNames.ItemQuantityText);

        string itemName = ItemNameOf(itemNumber);
        if (isShip)
        {
            _ItemNameText.SetText(itemName + " Ship");
        }
        else
        {
            _ItemNameText.SetText(itemName);
            // Only non-ship items write a quantity; on a ship panel the amount passed in is not
            // shown.
            _ItemQuatityText.SetText(amount.ToString(Engine.Culture));
        }

        // A ship template without its own ship model holder falls back to the item holder.
        var modelParent = isShip ? Child(panel, ObjectNames.ShipModel) ?? _ItemModel : _ItemModel;
        _RecievedItemObject = SpawnModel(itemNumber, modelParent);
        if (isShip) ShowShipDetails(panel, _RecievedItemObject?.GetComponent<ShipData>());
    }

    static void PlacePanel(GameObject panel)
    {
        var rect = panel.GetComponent<RectTransform>();
        rect?.Stretch();
        panel.Transform.LocalPosition = PanelDepth;
        panel.Transform.LocalScale = Vector3.One;
    }

    GameObject? SpawnModel(int itemNumber, GameObject? parent)
    {
        var template = ItemModelOf(itemNumber);
        if (template == null || parent == null) return null;
        var model = Instantiate(template, parent.Transform);
        // Each object carries its own layer, so the whole tree is set: a child left on another
        // layer would be missing from the picture of the panel's cameras.
        SetLayerRecursively(model.Transform, RewardModelLayer);
        model.Transform.LocalPosition = Vector3.Zero;
        model.Transform.LocalRotation = Quaternion.Identity;
        model.Transform.LocalScale = Vector3.One;
        return model;
    }

    static void SetLayerRecursively(Transform t, int layer)
    {
        t.GameObject.Layer = layer;
        for (int i = 0; i < t.ChildCount; i++) SetLayerRecursively(t.GetChild(i), layer);
    }

    void ShowShipDetails(GameObject panel, ShipData? ship)
    {
        _CurrentShipAttackText = ChildText(panel, ObjectNames.AttackText);
        _CurrentShipHealthPointText = ChildText(panel, ObjectNames.HealthPointText);
        _CurrentShipSpeedText = ChildText(panel, ObjectNames.SpeedText);
        _CurrentShipTypeText = ChildText(panel, ObjectNames.ShipTypeText);
        _CurrentShipTypeTextBG = Child(panel, ObjectNames.ShipTypeTextBackground)?.GetComponent<Image>();
        // The text fields are replaced before this return, so even a ship without ShipData leaves
        // no reference to an earlier ship's panel. Its labels then keep the template's text.
        if (ship == null) return;

        // The ship was new when the grant brought it to its first level.
        Child(panel, ObjectNames.NewLabel)?.SetActive(Engine.Store.GetInt(ProfileKeys.ShipLevel(ship._ShipNumber)) < 2);
        // Must stay ahead of the reads of attack, health and speed below, and of the level that
        // ShowAbilities compares.
        ship.StartLoadData();
        _CurrentShipAttackText.SetText(ship._ShipAttack.ToString(Engine.Culture));
        _CurrentShipHealthPointText.SetText(ship._ShipHealthPoint.ToString(Engine.Culture));
        _CurrentShipSpeedText.SetText(ship._ShipSpeed.ToString(Engine.Culture));

        var rarity = Abilities.ClassOfRarity(ship._ShipRare);
        _CurrentShipTypeText.SetText(TierTitle(rarity) + ship._ShipTier);
        if (_CurrentShipTypeTextBG != null) _CurrentShipTypeTextBG.Color = Abilities.ColorOf(rarity);
        ShowAbilities(panel, ship);
    }

    static string TierTitle(RarityClass rarity) => rarity switch
    {
        RarityClass.Legendary => "LEGENDARY TIER ",
        RarityClass.Mystery => "MYSTERY TIER ",
        _ => "NORMAL TIER ",
    };

    void ShowAbilities(GameObject panel, ShipData ship)
    {
        var database = Engine.Single<Database>();
        // Slots count from 1 and entry 0 stays unused, so an array of 11 gives rows 1 to 10.
        for (int k = 1; k < SpecialAbilitySlots; k++)
        {
            var slot = Child(panel, ObjectNames.SpecialAbilityHeadText(k));
            _SpecialAbilityPanel[k] = slot;
            if (slot == null) continue;

            // A row beyond the end of the ship's ability array reads as ability 0 instead of
            // failing.
            int ability = k < ship._AbilitySlot.Length ? ship._AbilitySlot[k] : 0;
            if (!Abilities.IsAbility(ability))
            {
                slot.SetActive(false);
                continue;
            }
            slot.SetActive(true);
            slot.GetComponent<Text>().SetText(Abilities.Descriptions[ability]);
            var sign = slot.Transform.FindDescendant(ObjectNames.SpecialAbilitySign)?.GameObject.GetComponent<Image>();
            if (sign != null) sign.Color = database?.AbilityColorOf(ability) ?? Abilities.ColorOf(Abilities.ClassOf(ability));
            // With 3 levels per slot, row 4 needs level 12: a ship at level 11 shows "LV 12", one
            // at 12 shows "ACTIVATE".
            int levelToActivate = ShipData.LevelsPerAbilitySlot * k;
            slot.Transform.FindDescendant(ObjectNames.SpecialAbilityStatusText)?.GameObject.GetComponent<Text>().SetText(ship._ShipLevel >= levelToActivate ? "ACTIVATE" : "LV " + levelToActivate);
        }
    }

    /// <summary>
    /// The database's name wins, then the fixed catalogue's. A ship number outside the database has
    /// no fallback and gives an empty string.
    /// </summary>
    string ItemNameOf(int itemNumber)
    {
        var names = Engine.Single<Database>()?._ItemName;
        if (names != null && itemNumber >= 0 && itemNumber < names.Length) return names[itemNumber];
        return itemNumber >= 0 && itemNumber < ItemCatalogue.FirstShip ? ItemCatalogue.FixedItems[itemNumber].Name : "";
    }

    GameObject? ItemModelOf(int itemNumber)
    {
        var models = Engine.Single<Database>()?._ItemObject;
        // A null entry in the database falls through to the catalogue path as well. If that has no
        // resource either, the result is null and the panel still opens, only without a model.
        if (models != null && itemNumber >= 0 && itemNumber < models.Length && models[itemNumber] != null) return models[itemNumber];
        var path = ItemCatalogue.ModelPathOf(itemNumber);
        return path != null && Engine.Resources.Contains(path) ? Engine.Resources.LoadTemplate(path) : null;
    }

    static GameObject? Child(GameObject panel, string name) => panel.Transform.FindDescendant(name)?.GameObject;

    static Text? ChildText(GameObject panel, string name) => Child(panel, name)?.GetComponent<Text>();

}
