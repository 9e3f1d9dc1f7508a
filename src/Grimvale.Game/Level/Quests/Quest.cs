namespace Grimvale.Game;

public abstract partial class Quest // PENDING
{
    public bool QuestCompleted { get; protected set; } // PENDING
    public virtual void Init() { } // PENDING
    public virtual void DoLogic() { } // PENDING
}
