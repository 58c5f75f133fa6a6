/// <summary>The sounds that an effect keeps for itself instead of asking the audio service.</summary>
public static class EffectSounds
{
    public static SoundEmitter Create(string template, SceneObject? parent) =>
        World.Instantiate(Consts.P_EaxAudio + template, parent).Require<SoundEmitter>();

    public static void PlayIfSoundIsOn(this SoundEmitter sound)
    {
        if (DataCenter.Instance.m_UserArgs.OptionSound == 1)
            sound.Play();
    }
}
