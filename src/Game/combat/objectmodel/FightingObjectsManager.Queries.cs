/*
 * Searches allCharList for the rest of the object model. The range searches all go through Around,
 * which drops the dead and anyone at zero distance, so a finder never finds itself.
 * GetNearestEnemy scores by squared distance instead. Lookups by guid and GetOtherCharactersList
 * do not check for life.
 */
namespace GameEngine.ObjectSystem;

// Finding the object model's characters. The dead, and anyone exactly at the point asked about, are never found.
public sealed partial class FightingObjectsManager
{
    /// <summary>Added to the squared distance of an enemy behind a wall.</summary>
    private const float BehindWallPenalty = 80;

    /// <summary>
    /// Returns null when nobody listed has the guid.
    /// </summary>
    public JwCharacter? GetCharacterByGuid(int guid) => allCharList.Find(character => character.Guid == guid);

    /// <summary>
    /// The edge counts here: someone exactly 5 away is within a range of 5. GetAllCharactersInRange
    /// leaves that one out.
    /// </summary>
    public List<JwCharacter> GetCharactersInRange(Vector3 pos, float range) =>
        Around(pos, squared => squared <= range * range);

    public List<JwCharacter> GetAllCharactersInRange(Vector3 pos, float distance) =>
        Around(pos, squared => squared < distance * distance);

    public List<JwCharacter> GetEnemysInRange(JwCharacter finder, float range) =>
        GetCharactersInRange(finder.GetPosition(), range).FindAll(other => other.Camp != finder.Camp);

    /// <summary>An attacker that has gone has no enemies.</summary>
    public List<JwCharacter> GetEnemysInRange(int atkGuid, Vector3 pos, float distance) =>
        GetCharacterByGuid(atkGuid) is { } attacker
            ? GetAllCharactersInRange(pos, distance).FindAll(other => other.Camp != attacker.Camp)
            : [];

    public List<JwCharacter> FindCharacterToForward(SceneObject charcterTr, float range, float eftAngle) =>
        GetCharactersInRange(charcterTr.Position, range)
            .FindAll(other =>
                Vectors.AngleBetween(other.GetPosition() - charcterTr.Position, charcterTr.Forward) <= eftAngle
            );

    /// <summary>Everyone else, and then the main player once more.</summary>
    public List<JwCharacter> GetOtherCharactersList(JwCharacter finder) =>
        [.. allCharList.Where(other => other.Guid != finder.Guid), TheMainPlayer!];

    public JwCharacter? GetNearestEnemy(JwCharacter finder, float distance)
    {
        Vector3 here = finder.GetPosition();
        JwCharacter? nearest = null;
        float best = distance * distance;
        foreach (JwCharacter other in allCharList.Where(other => other.Camp != finder.Camp && other.IsAlive))
        {
            float score = Vector3.DistanceSquared(here, other.GetPosition());
            // The wall is looked for at height 1 for both. With a distance of 10 the limit is 100:
            // an enemy 4 away behind a wall scores 16 + 80 = 96 and still counts, but loses to one
            // 9 away in the open, at 81. At 5 away, 105 rules it out.
            if (Tools.HasBlock(here with { Y = 1 }, other.GetPosition() with { Y = 1 }, JwCharacter.BlockLayer))
                score += BehindWallPenalty;
            // On a tie the one listed first stays.
            if (score > 0 && score < best)
                (nearest, best) = (other, score);
        }
        return nearest;
    }

    private List<JwCharacter> Around(Vector3 pos, Func<float, bool> isNear) =>
        allCharList.FindAll(other =>
            other.IsAlive && Vector3.DistanceSquared(pos, other.GetPosition()) is > 0 and var squared && isNear(squared)
        );
}
