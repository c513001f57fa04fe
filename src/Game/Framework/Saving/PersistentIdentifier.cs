/*
 * Builds the name that a scene object saves under from its identifier and, if prependType asks for
 * it, a prefix.
 */
namespace Jumpseat.Game.Framework;

/// <summary>Gives a scene object a name of its own to save under.</summary>
public sealed class PersistentIdentifier : Component
{
    const int idLength = 10;
    const string validIdentifierChars = "abcdefghijklmnopqrstuvwxyz";

    public bool lockIdentifier;
    public PrependType prependType;
    public string identifier = "";
    public string customPrefix = "";

    public enum PrependType
    {
        None,
        SceneName,
        Custom,
    }

    /// <summary>
    /// Custom with the prefix "door" and the identifier "abc" gives "door_abc"; None gives "abc"
    /// alone.
    /// </summary>
    public string GetIdentifier() => prependType switch
    {
        PrependType.Custom => $"{customPrefix}_{identifier}",
        PrependType.SceneName => $"{SceneDirector.Current.Name}_{identifier}",
        _ => identifier,
    };

    public bool IsIdentifierLocked() => lockIdentifier;

    public void SetIdentifyer(string saveName) => identifier = saveName;

    public void GenerateRandomIdentifier()
    {
        // A locked identifier stays, since records saved under the old name would not be found
        // under a new one.
        if (lockIdentifier)
        {
            return;
        }

        // Inactive objects count too, since their names are in use as well.
        var taken = SceneDirector.World.FindAll<PersistentIdentifier>(includeInactive: true).Select(other => other.GetIdentifier()).ToHashSet();
        do
        {
            identifier = string.Concat(Enumerable.Range(0, idLength).Select(_ => validIdentifierChars[Rng.Range(0, validIdentifierChars.Length)]));
        }
        while (taken.Contains(identifier));
    }
}
