namespace SmallHours.Content.Sounds;

/// <summary>Every sound of the game. None is synthesised until it is about to be heard.</summary>
public static class SoundContent
{
    public static IReadOnlyList<SoundCue> Cues { get; } = Gather();

    public static void Register(ResourceLibrary library)
    {
        MixBoards.Register(library);
        foreach (SoundCue cue in Cues)
            library.AddTemplate(cue.Path, root => root.Add(cue.NewEmitter()));
    }

    private static List<SoundCue> Gather()
    {
        var sheet = new CueSheet();
        PanelSounds.Describe(sheet);
        Fanfares.Describe(sheet);
        ImpactSounds.Describe(sheet);
        SupplySounds.Describe(sheet);
        AilmentSounds.Describe(sheet);
        TowerSounds.Describe(sheet);
        FirearmSounds.Describe(sheet);
        OrdnanceSounds.Describe(sheet);
        EnergyWeaponSounds.Describe(sheet);
        RoleVoices.Describe(sheet);
        Footsteps.Describe(sheet);
        MonsterVoices.Describe(sheet);
        SkillSounds.Describe(sheet);
        WeatherSounds.Describe(sheet);
        Soundtrack.Describe(sheet);
        return sheet.Cues;
    }
}
