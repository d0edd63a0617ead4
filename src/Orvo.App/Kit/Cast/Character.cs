/*
 * Turns simple requests into triggers and flags on the animator of the same object, and reads the
 * current mood back from the animator's state name.
 */
using Orvo.Engine.Animation;
using Orvo.Engine.Scenes;

namespace Orvo.App.Kit.Cast;

/// <summary>What a scene asks of a character: <c>bear.Get&lt;Character&gt;()!.Cheer()</c>. It drives the rig's animator and face.</summary>
public sealed class Character : Component
{
    public Character(CastMember member) => Member = member;

    public CastMember Member { get; }

    public Animator Animator => Object.Require<Animator>();

    public Face Face => Object.Require<Face>();

    /// <summary>
    /// The trigger shares its name with the Mood member, as CharacterGraph declares it, so the two
    /// must stay in step.
    /// </summary>
    public void Cheer() => Animator.SetTrigger(nameof(Mood.Cheer));

    public void Wave() => Animator.SetTrigger(nameof(Mood.Wave));

    public void Hop() => Animator.SetTrigger(nameof(Mood.Hop));

    /// <summary>
    /// CharacterGraph enters talking only from idle, so a flag set during a cheer takes effect once
    /// the cheer has ended.
    /// </summary>
    public bool Talking
    {
        get => Animator.GetBool(CharacterGraph.Talking);
        set => Animator.SetBool(CharacterGraph.Talking, value);
    }

    public bool Sad
    {
        get => Animator.GetBool(CharacterGraph.Sad);
        set => Animator.SetBool(CharacterGraph.Sad, value);
    }

    public bool Asleep
    {
        get => Animator.GetBool(CharacterGraph.Asleep);
        set => Animator.SetBool(CharacterGraph.Asleep, value);
    }

    /// <summary>The mood being played now.</summary>
    public Mood Mood => Enum.TryParse<Mood>(Animator.CurrentState().Name, out var mood) ? mood : Mood.Idle;
}
