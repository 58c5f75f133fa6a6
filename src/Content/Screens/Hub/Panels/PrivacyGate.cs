/*
 * Builds the dialog in which the player agrees to or refuses the terms, and hands each click to a
 * PrivacyPanel placed on the same dialog. That component is added before the buttons because their
 * handlers are bound directly to its methods.
 */
using SmallHours.Content.Kit.Interface;
using SmallHours.Content.Tables;

namespace SmallHours.Content.Screens.Hub;

internal static class PrivacyGate
{
    public static void Build(SceneObject root)
    {
        var (gate, window) = root.AddDialog("PrivacyGate", new(800, 520), "HubGateTitle", icon: Icons.Lock);
        window
            .AddGrid("Summary", Place.TopRow(Panels.TitleHeight + 14, 0, inset: 24), 100)
            .AddParagraphs("HubPrivacy", Icons.Home, Icons.Signal);
        Label agreement = window.AddLabel(
            "HubGateAgreement",
            Place.BottomRow(104, 32, 24),
            TextStyle.Note.Centred.Sized(17)
        );
        PrivacyPanel panel = gate.Add(new PrivacyPanel { text = agreement });

        BuildSettings settings = TableContent.Settings;
        AddLink("HubPrivacyTitle", -140, settings.PrivacyPolicyAddress, panel.OnPrivacyUrlClick);
        AddLink("HubTermsTitle", 140, settings.TermsOfServiceAddress, panel.OnPermitUrlClick);
        window.AddButton("Refuse", Place.Bottom(-140, 30, 264, 58), "HubRefuse").OnClicked(panel.OnRefuseClick);
        window
            .AddButton("Agree", Place.Bottom(140, 30, 264, 58), "HubAgree", ButtonStyle.Primary)
            .OnClicked(panel.OnAgreeClick);

        // The button is created even for an address that cannot be opened and is then merely
        // inactive. The address serves this check alone; opening is left to the given action.
        void AddLink(string textKey, float x, string address, Action open) =>
            window
                .AddButton($"{textKey}Link", Place.Bottom(x, 160, 264, 42), textKey, new(Ink.Card, Ink.Drink))
                .OnClicked(open)
                .Owner.Active = Pages.CanOpen(address);
    }
}
