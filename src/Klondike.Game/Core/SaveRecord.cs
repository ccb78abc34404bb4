using System.Collections;

namespace Klondike.Game.Core;

/// <summary>
/// One feature's share of the save. Every public member is stored under its exact name, so none may be renamed.
/// A member missing from a file keeps its initial value; a whole record missing from it is also <see cref="Reset"/>.
/// </summary>
public abstract class SaveRecord
{
    /// <summary>
    /// Gives every field its initial value, emptying lists and maps in place. Overrides add what a new player has
    /// that the owner of an older save must not be given.
    /// </summary>
    public virtual void Reset()
    {
        object initial = Activator.CreateInstance(GetType())!;
        foreach (var member in GetType().GetFields().Where(member => !member.IsStatic))
        {
            switch (member.GetValue(this))
            {
                case IList { IsFixedSize: false } list:
                    list.Clear();
                    break;
                case IDictionary map:
                    map.Clear();
                    break;
                default:
                    member.SetValue(this, member.GetValue(initial));
                    break;
            }
        }
    }
}
