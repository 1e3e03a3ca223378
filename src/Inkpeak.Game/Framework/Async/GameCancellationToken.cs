/*
 * Holds actions until Cancel runs them; a null set marks the token as cancelled, after which Add
 * and Remove do nothing.
 */
namespace Inkpeak.Game.Framework;

/// <summary>Collects actions to run when something is cancelled.</summary>
public sealed class GameCancellationToken
{
    private HashSet<Action>? actions = [];

    public void Add(Action action) => actions?.Add(action);

    public void Remove(Action action) => actions?.Remove(action);

    public bool IsCancel() => actions is null;

    public void Cancel()
    {
        if (actions is not { } pending) return;
        // Set before the loop, so an action that calls Add, Remove or Cancel cannot alter the set
        // being enumerated.
        actions = null;
        try
        {
            foreach (var action in pending) action();
        }
        catch (Exception exception)
        {
            Log.Error("A cancel action failed", exception);
        }
    }
}
