/// <summary>The tutorial's side of the world: the arrows, the dummies, the darkness and the door.</summary>
public sealed class NoviceBoot : Component
{
    private const float DarkeningSeconds = 1;
    private const float DarkFogStart = 25;
    private const float DarkFogEnd = 40;
    private const float OpenDoorHeight = 6.5f;
    private const float DoorSeconds = 0.5f;

    private UINoviceBoot uiNoviceBoot = null!;

    /// <summary>The sun.</summary>
    public required Light lights { get; init; }

    /// <summary>The arrows that lead the way.</summary>
    public required SceneObject path1 { get; init; }

    /// <summary>The dead that lie along it.</summary>
    public required SceneObject shiTi { get; init; }

    /// <summary>The wave to shoot.</summary>
    public required TeachEnemy[] enemyPoints { get; init; }

    /// <summary>The wave for the grenade, of which as many appear as there were in the first.</summary>
    public required TeachEnemy[] enemyPoints2 { get; init; }

    /// <summary>What points out the vending machine.</summary>
    public required SceneObject effect1 { get; init; }

    /// <summary>The iron door.</summary>
    public required SceneObject tieMen { get; init; }

    /// <summary>The fog in the dark.</summary>
    public required Color fogcolor1 { get; init; }

    private IEnumerable<TeachEnemy> SecondWave => enemyPoints2.Take(enemyPoints.Length);

    public void Init(UINoviceBoot uiB, UILevel uil)
    {
        uiNoviceBoot = uiB;
        path1.Active = shiTi.Active = effect1.Active = false;
        foreach (TeachEnemy dummy in enemyPoints.Concat(SecondWave))
        {
            dummy.Init();
            dummy.Owner.Active = false;
            uil.shotUI.noviceEnemys.Add(dummy);
        }
    }

    public void ShowPath() => path1.Active = shiTi.Active = true;

    public void ShowShot() => uiNoviceBoot.ShowShot();

    public void UpateEnemy() => Release(enemyPoints);

    public void ShowRun() => uiNoviceBoot.ShowrRun();

    public void ShowBuy()
    {
        effect1.Active = true;
        uiNoviceBoot.ShowBuy();
    }

    public void CloseBuy() => uiNoviceBoot.ShowBuy2();

    public void ShowGreande()
    {
        uiNoviceBoot.ShowGrenade();
        Release(SecondWave);
    }

    public void ShowCan() => uiNoviceBoot.ShowCan();

    public void OnLight()
    {
        uiNoviceBoot.ShowOpenLight();
        lights.TweenIntensity(0, DarkeningSeconds).Ease(Easing.Linear);

        Atmosphere air = World.View.Atmosphere;
        var (sky, fog, fogStart, fogEnd) = (air.SkyColor, air.FogColor, air.FogStart, air.FogEnd);
        World.Tweens.Number(Owner, 0, 1, DarkeningSeconds, Darken).Ease(Easing.Linear);

        void Darken(float amount)
        {
            air.SkyColor = Color.Lerp(sky, Color.Black, amount);
            air.FogColor = Color.Lerp(fog, fogcolor1, amount);
            air.FogStart = float.Lerp(fogStart, DarkFogStart, amount);
            air.FogEnd = float.Lerp(fogEnd, DarkFogEnd, amount);
        }
    }

    public void EndTeach()
    {
        World
            .Instantiate(Consts.P_EaxAudio2 + "EAX_Build_Door_pfb", tieMen.Position, Quaternion.Identity)
            .Require<SoundEmitter>()
            .Play();
        tieMen.TweenHeight(OpenDoorHeight, DoorSeconds);
        uiNoviceBoot.EndTeach();
    }

    public void Exit() => uiNoviceBoot.Exit();

    private static void Release(IEnumerable<TeachEnemy> wave)
    {
        foreach (TeachEnemy dummy in wave)
            dummy.Owner.Active = true;
    }
}
