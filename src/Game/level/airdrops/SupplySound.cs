/// <summary>Gives a crate away, by a sound and a signal, to the first player who comes near.</summary>
public sealed class SupplySound : Component, IContactListener
{
    private SoundEmitter Tisi = null!;

    public required Shape spCollider { get; init; }
    public required SceneObject effect { get; init; }

    public void Init()
    {
        Close();
        Tisi = World.Instantiate(Consts.P_EaxAudio + "SFX_Battle_Supply_Hint_pfb", Owner).Require<SoundEmitter>();
    }

    /// <summary>
    /// The effect goes off and the shape comes back on, because the last player contact left them
    /// the other way round. The shape must be on for the next contact to count.
    /// </summary>
    public void Show()
    {
        Close();
        spCollider.Enabled = true;
    }

    public void Close() => effect.Active = false;

    public void OnContactBegan(Shape other)
    {
        if (other.Owner.Tag != Consts.T_Player)
            return;
        spCollider.Enabled = false;
        effect.Active = true;
        if (DataCenter.Instance.m_UserArgs.OptionSound == 1)
        {
            // The emitter leaves the crate for the player's position, so the sound starts where
            // the player stands. The effect shows whatever the sound option says.
            Tisi.Owner.Position = other.Owner.Position;
            Tisi.Play();
        }
    }
}
