/*
 * Builds the level-up panel from a table of perks, each with its text key, look and the LevelUp
 * method that it calls. AddTo makes two sets of six cards, one for survival and one for defence,
 * and hands them to LevelUp with three anchors for placing them. A click on a card runs its perk's
 * action on the LevelUp found on the scrim. Perks in both sets share one record but get a card in
 * each.
 */
using SmallHours.Content.Kit.Interface;

namespace SmallHours.Content.Screens.Level;

/// <summary>The level-up panel: a heading over two large cards.</summary>
public static class PerkPanel
{
    /// <summary>
    /// With cards 300 wide, anchors at -168 and 168 leave a gap of 36 between the pair.
    /// </summary>
    private const float CardOffset = 168;

    /// <summary>
    /// The action is given the panel when it is taken, so these static records hold no panel and
    /// can serve a new one for each level.
    /// </summary>
    private static readonly Perk Radio = new("PerkRadio", Icons.Map, Ink.Good, panel => panel.AddGps());
    private static readonly Perk Battery = new("PerkBattery", Icons.Battery, Ink.Gold, panel => panel.AddBattery());
    private static readonly Perk Machine = new("PerkMachine", Icons.Cart, Ink.Health, panel => panel.AddShopTime());
    private static readonly Perk Hardy = new("PerkHardy", Icons.Shield, Ink.Curse, panel => panel.AddHunger());
    private static readonly Perk Blast = new("PerkBlast", Icons.Grenade, Ink.Grenade, panel => panel.AddGreadePower());
    private static readonly Perk Crowbar = new("PerkCrowbar", Icons.Crate, Ink.Drink, panel => panel.AddOpenSpeed());
    private static readonly Perk Tower = new("PerkTower", Icons.Tower, Ink.Health, panel => panel.AddDefTower());
    private static readonly Perk Depot = new("PerkDepot", Icons.Ammo, Ink.Drink, panel => panel.AddAmmoTime());
    private static readonly Perk Repair = new(
        "PerkRepair",
        Icons.Wrench,
        Ink.Vitality,
        panel => panel.AddRepairTowerSpeed()
    );

    public static LevelUp AddTo(SceneObject root)
    {
        SceneObject scrim = root.AddScrim("LevelUp");
        SceneObject body = scrim.AddGroup("Body", Place.Centre(760, 600));
        body.AddGlow(Place.Top(0, 20, 420, 50), Ink.Accent.WithAlpha(0.22f), softness: 70);
        body.AddCaption("PerkTitle", Place.TopRow(10, 64), TextStyle.Banner.Centred.Outlined.In(Ink.Accent));
        TextStyle prompt = TextStyle.Heading.Centred.Outlined;

        // The order of the perks here is their index in btns1 and btns2, so moving one changes
        // which card an index means.
        return scrim.Add(
            new LevelUp
            {
                bg = body,
                btns1 = AddCards(body.AddGroup("Survival"), Radio, Battery, Machine, Hardy, Blast, Crowbar),
                btns2 = AddCards(body.AddGroup("Defence"), Tower, Battery, Depot, Hardy, Blast, Repair),
                textR = body.AddLabel("Prompt", Place.TopRow(78, 34), prompt),
                netTextR = body.AddLabel("Waiting", Place.Centre(720, 80), prompt.Wrapping),
                lp = body.AddChild("Left", new(-CardOffset, 0, 0)),
                rp = body.AddChild("Right", new(CardOffset, 0, 0)),
                mp = body.AddChild("Middle"),
            }
        );

        // LevelUp is looked up at the click, not now: the cards are built inside its initialiser,
        // before it has been added to the scrim.
        LevelupBtn[] AddCards(SceneObject set, params Perk[] perks) =>
            Array.ConvertAll(perks, perk => AddCard(set, perk, () => perk.Take(scrim.Require<LevelUp>())));
    }

    private static LevelupBtn AddCard(SceneObject set, Perk perk, Action take)
    {
        // All cards of a set start at the same spot. Sitting 45 below the middle of the 600 high
        // body, a card's top is at 155, clear of the prompt, which ends at 188.
        PushButton button = set.AddBlankButton(perk.Key, Place.Centre(0, -45, 300, 400), new(Ink.Card, Ink.Text), 16);
        SceneObject card = button.OnClicked(take).Owner;
        card.Require<ImageBox>().Edged(perk.Color.WithAlpha(0.7f), 2);

        // Shared by the glow and the medal, so that the light stays centred behind it.
        Place emblem = Place.Top(0, 36, 140, 140);
        card.AddGlow(emblem, perk.Color.WithAlpha(0.4f));
        SceneObject medal = card.AddShape("Medal", emblem, Ink.Night, ImageBox.Round).Edged(perk.Color, 4).Owner;
        medal.AddIcon(perk.Icon, Place.Centre(78, 78), perk.Color);
        // Starts at 160 while the medal ends at 176, so it must be added after the medal to lie
        // across its lower rim.
        SceneObject ribbon = card.AddShape("Ribbon", Place.Top(0, 160, 96, 30), perk.Color, ImageBox.Round).Lit().Owner;

        // The heading ends at 244, the rule lies at 254 and the description starts at 270; a
        // taller heading would need both moved.
        card.AddCaption(perk.Key, Place.TopRow(204, 40, inset: 16), TextStyle.Heading.Sized(27).Centred);
        card.AddShape("Rule", Place.Top(0, 254, 200, 1), Ink.Edge);
        // The crown and the level text are handed over as they are, with no text or state set
        // here.
        return card.Add(
            new LevelupBtn
            {
                btn = button,
                lvText = ribbon.AddLabel("Level", Place.Fill(), TextStyle.Body.Centred.In(Ink.Night)),
                info = card.AddLabel(perk.Key + "Info", Place.Fill(22, 270, 22, 16), TextStyle.Prose.Sized(20).Centred),
                no = card.AddIcon(Icons.Crown, Place.TopRight(14, 14, 32, 32), Ink.Accent).Owner,
            }
        );
    }

    /// <param name="Key">The text key of its name.</param>
    private sealed record Perk(string Key, Icon Icon, Color Color, Action<LevelUp> Take);
}
