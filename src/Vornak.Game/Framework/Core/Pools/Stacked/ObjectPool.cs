/*
 * Hands out the object that was returned last and makes more when the stack is empty. PopObject
 * switches an object on; PushObject switches it off and puts it back, usually called through
 * PoolableObject.Push.
 */
namespace Vornak.Framework;

/// <summary>A pool that keeps its free objects on a stack.</summary>
public class ObjectPool : Component, ITemplatePool
{
    public Func<PoolableObject> poolObj = null!;
    public int allocateCount = 1;
    /// <summary>Set, the pool takes its template's name with its first copy.</summary>
    public bool IsPoolNameResetByPoolingObj;
    public bool IsBulletAndNeedToResetIndex;
    readonly Stack<PoolableObject> stack = new();

    public SceneObject Template => field ??= poolObj().Owner;

    public virtual void Allocate()
    {
        // The count must be at least 1, or PopObject would still find the stack empty after
        // allocating and throw.
        for (var i = 0; i < allocateCount; i++)
        {
            var copy = Scene.Spawn(poolObj, Owner);
            PoolName.TakeFrom(copy.Owner, Owner, ref IsPoolNameResetByPoolingObj);
            // The bullet's index is the pool's place among its siblings, so moving the pool
            // changes it.
            if (IsBulletAndNeedToResetIndex && copy.Owner.Find<BaseBullet>() is { } bullet) bullet.data.bulletIndex = Owner.SiblingIndex;
            copy.Create(this);
            stack.Push(copy);
        }
    }

    public SceneObject PopObject()
    {
        if (stack.Count == 0) Allocate();
        return stack.Pop().Owner.SetActive(true);
    }

    public void PushObject(PoolableObject obj)
    {
        obj.Owner.SetActive(false);
        // Push an object once per pop: stacked twice, it would be handed to two users.
        stack.Push(obj);
    }
}
