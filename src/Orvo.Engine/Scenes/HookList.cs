namespace Orvo.Engine.Scenes;

/// <summary>
/// The components that receive one frame hook. Components added while the list runs join it on its next run;
/// removed ones are skipped at once and swept out afterwards.
/// </summary>
sealed class HookList
{
    readonly List<Component> members = [];
    readonly List<Component> joining = [];
    bool needsSweep;

    public int Count => members.Count + joining.Count;

    public void Add(Component component)
    {
        // A component removed and added again before the sweep is still a member.
        if (needsSweep && members.Contains(component))
            return;
        joining.Add(component);
    }

    public void Remove(Component component)
    {
        if (!joining.Remove(component))
            needsSweep = true;
    }

    public void Run(Action<Component> hook, Log log)
    {
        if (joining.Count > 0)
        {
            members.AddRange(joining);
            joining.Clear();
        }
        var count = members.Count;
        for (var i = 0; i < count; i++)
        {
            var component = members[i];
            if (!component.Live || !component.Started)
                continue;
            try
            {
                hook(component);
            }
            catch (Exception error)
            {
                log.Exception(error, component.ToString());
            }
        }
        if (needsSweep)
        {
            members.RemoveAll(c => !c.Live);
            needsSweep = false;
        }
    }
}
