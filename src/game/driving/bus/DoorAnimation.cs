namespace Coachline.Game;

/// <summary>
/// Opens and closes a bus's doors and hold flaps through authored poses. A door that is moving ignores presses.
/// </summary>
public sealed class DoorAnimation : Component
{
    const float AudibleRange = 60;

    /// <summary>The copy in the cockpit is silent.</summary>
    public bool isCockpit;

    public AudioClip? openClip;
    public AudioClip? closeClip;
    public AudioClip? openBagageClip;
    public AudioClip? closeBagageClip;
    public List<Door> doors = [];
    public AudioSource? source;

    public enum DoorType { Door, Baggage }

    public int DoorCount(DoorType type) => doors.Count(door => door.doorType == type);

    public bool ToggleDoor(int index, bool soundPlay) => Toggle(index, DoorType.Door, soundPlay);

    /// <summary>Answers for the last flap.</summary>
    public bool ToggleBaggage(bool soundPlay)
    {
        var opened = false;
        for (var i = 0; i < DoorCount(DoorType.Baggage); i++)
            opened = Toggle(i, DoorType.Baggage, soundPlay);
        return opened;
    }

    /// <summary>True when it opened the door; false when it closed it or the door was moving.</summary>
    public bool Toggle(int index, DoorType type, bool soundPlay)
    {
        var door = Find(index, type);
        if (door.IsMoving)
            return false;

        door.opened = !door.opened;
        if (soundPlay && source is not null)
        {
            (source.clip, source.volume) = (ClipFor(door), door.clipVolume);
            CallLater(door.opened ? door.waitForOpenSound : door.waitForCloseSound, SourcePlay);
        }

        if (door.opened)
            door.sequence = Opening(door);
        else
            door.sequence!.Rewind();
        return door.opened;
    }

    /// <summary>Stops an opening door where it is, so that the next toggle shuts it from there.</summary>
    public void Halt(int index, DoorType type)
    {
        if (Find(index, type) is { opened: true } door)
            door.sequence!.Stop();
    }

    public void SourcePlay() => source?.Play();

    protected override void Wake()
    {
        if (!isCockpit)
            source = Node.Add(new AudioSource { range = AudibleRange, nearRange = AudibleRange / 3 });
    }

    Door Find(int index, DoorType type) => doors.Where(door => door.doorType == type).ElementAt(index);

    AudioClip? ClipFor(Door door) => door.opened
        ? door.clipOverrideOpen ?? (door.doorType == DoorType.Baggage ? openBagageClip : openClip)
        : door.clipOverrideClose ?? (door.doorType == DoorType.Baggage ? closeBagageClip : closeClip);

    Tween Opening(Door door)
    {
        var sequence = Tween.Sequence(Node);
        foreach (var pose in door.animations)
        {
            sequence.Then(door.doorTransform.MoveLocalTo(pose.transform.LocalPosition, pose.time))
                .With(door.doorTransform.TurnLocalTo(pose.transform.LocalEuler, pose.time));
        }
        return sequence.Eased(Ease.InOutSine);
    }

    /// <summary>One leaf or flap. Doors are numbered by their order among those of their type.</summary>
    public sealed class Door
    {
        public Node doorTransform = null!;
        public DoorType doorType;
        public float clipVolume = 1;
        public AudioClip? clipOverrideOpen;
        public float waitForOpenSound;
        public AudioClip? clipOverrideClose;
        public float waitForCloseSound;
        public List<DoorAnim> animations = [];
        [NotCopied] public Tween? sequence;
        public bool opened;

        public bool IsMoving => sequence is { IsPlaying: true };

        /// <summary>A marker whose local pose the door reaches in so many seconds.</summary>
        public sealed class DoorAnim
        {
            public Node transform = null!;
            public float time;
        }
    }
}
