namespace Jumpseat.Playtest;

/// <summary>Keeps pictures of the real window: one as each element is played, and one of each popup that opens.</summary>
public sealed class Photographer(Bot bot, string? folder)
{
    /// <summary>A popup is shot once it has had this long to fly in.</summary>
    const float PopupSettles = 0.6f;

    readonly HashSet<IBasePopup> watched = [];
    (string Name, double At)? pending;
    int count;

    public bool IsShooting => folder is not null && bot.Loop.CanShoot;

    public void Snap(string name)
    {
        if (IsShooting)
        {
            Directory.CreateDirectory(folder!);
            bot.Loop.Shoot(Path.Combine(folder!, $"{++count:000}-{name}.png"));
        }
    }

    /// <summary>Notices the popups of a day that has just begun.</summary>
    public void WatchPopups(IEnumerable<IBasePopup> popups)
    {
        foreach (var popup in popups.Where(popup => IsShooting && watched.Add(popup)))
        {
            popup.PopupShownEvent += () => pending = (popup.GetType().Name, Time.RealNow + PopupSettles);
        }
    }

    /// <summary>Call it after every frame.</summary>
    public void Stepped()
    {
        if (pending is { } shot && Time.RealNow >= shot.At)
        {
            pending = null;
            Snap(shot.Name);
        }
    }
}
