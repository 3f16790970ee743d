/*
 * Reads the bytecode of four assemblies to learn which types their code creates, and compares that
 * with the component classes of the game. Constructed goes through the methods of a type,
 * MethodReferences picks the method tokens out of the bytes, Resolve turns a token into a method,
 * and Creatable adds types that are created through a type argument. Faults then reports
 * components that nothing creates and that Unplaced does not list, and also entries of Unplaced
 * that no longer hold.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Coachline.Dev;

/// <summary>
/// Finds components of the game that nothing ever adds: not a template, a scene, the program, nor other game code. Those
/// that have no place in this game are listed with the reason, and the list is kept true.
/// </summary>
sealed class PlacementCheck : IContentCheck
{
    const string Kit = "a piece of the kit for scenes laid out in an editor; content that is code binds and moves things itself";
    const string PhoneShadow = "a painted shadow that a desktop switches off as it starts; coaches cast real shadows";
    const string Notch = "keeps controls out of a phone's notch, and a window has none";
    const string Loader = "a loader that a scene may use instead of the loading screen, through which every change goes";
    const string ChannelMarker = "a bare marker of a phone channel's, that nothing looks for";

    /// <summary>
    /// Keys are plain class names without namespace, so renaming a class means renaming its entry.
    /// A name that stands both here and in KitPieces makes ToDictionary throw when this class is
    /// first used.
    /// </summary>
    static readonly Dictionary<string, string> Unplaced = new Dictionary<string, string>
    {
        ["AdmobInit"] = "carries an ad network's key for a phone's package; the desktop starts no network",
        ["AnimatorIK"] = "the one character pinned to points, the driver, takes his grips from the cab with HumanIK",
        ["BannerAd"] = ChannelMarker,
        ["BusShadowRotation"] = PhoneShadow,
        ["ChangeScene"] = Loader,
        ["ChartboostInPlay"] = "no waterfall serves in-play adverts",
        ["MnFireBaseAnalytics"] = "a second analytics back end that does nothing; screens are reported to the first",
        ["OnClick"] = "a receiver for clicks on 3D objects, and nothing in the world is clicked",
        ["OnMouseClick"] = "a receiver for clicks on 3D objects, and nothing in the world is clicked",
        ["ParamaterLocalization"] = "fills a translation's placeholder, and terms are filled where they are shown",
        ["ParkSensor"] = "the older parking sensor: every coach has the one with the beeper and the gauge, and two would beep",
        ["ProjectTypeShadowDisabler"] = PhoneShadow,
        ["RoadMaker"] = "holds values for maps laid out by hand, and the roads are built from their pieces",
        ["Rotator"] = "the world's spinning things turn with ObjectRotate",
        ["SDKManager"] = "the second bridge to a phone channel, for bindings that no screen has; SDKTools is the desktop's",
        ["SafeAreaCanvas"] = Notch,
        ["SafeAreaDisabler"] = Notch,
        ["ScreenManager"] = Loader,
        ["StartGps"] = "a trigger that would start the route again; boarding starts it, once a voyage",
        ["Tool"] = ChannelMarker,
        ["UISlider"] = "a paged list that only fills itself with test items, since nothing hands it its own; menu lists scroll",
    }.Concat(KitPieces()).ToDictionary();

    /// <summary>
    /// DeclaredOnly credits each method to the type that declares it, not again to every subclass.
    /// Static and NonPublic bring in private methods and static constructors, where field
    /// initialisers create their objects.
    /// </summary>
    const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public |
        BindingFlags.NonPublic;

    /// <summary>
    /// Maps each opcode to the kind of operand that follows it, read from the public fields of
    /// OpCodes. MethodReferences needs this for every instruction, not just calls, to know how far
    /// to step.
    /// </summary>
    static readonly Dictionary<short, OperandType> Operands = typeof(OpCodes).GetFields()
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value, code => code.OperandType);

    public IEnumerable<string> Faults(GameSession game)
    {
        // Creation counts in any of these assemblies, while the components to be placed come only
        // from the one that holds Player.
        Assembly[] builders = [typeof(Component).Assembly, typeof(Player).Assembly, typeof(GameContent).Assembly,
            typeof(Renderer).Assembly];
        var made = builders.SelectMany(assembly => assembly.GetTypes()).SelectMany(Constructed).ToHashSet();
        var components = typeof(Player).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Component))).ToList();
        // A class that another component derives from directly is not expected to be added itself;
        // its subclasses are tested in its stead.
        var bases = components.Select(type => type.BaseType).ToHashSet();
        var placeable = components.Where(type => !type.IsAbstract && !bases.Contains(type)).ToList();
        var unplaced = placeable.Where(type => !made.Contains(type) && !Unplaced.ContainsKey(type.Name))
            .Select(type => $"the component {type.Name} is added by nothing");
        // An entry holds only while a placeable component of that name exists and nothing creates
        // it. It turns stale when the class is added somewhere, removed, renamed, made abstract or
        // derived from.
        var stale = Unplaced.Keys.Where(name => !placeable.Exists(type => type.Name == name && !made.Contains(type)))
            .Select(name => $"{name} is listed as having no place, but is added or gone");
        // Ordinal order keeps the report the same whatever the culture or the order in which
        // reflection returns the types.
        return unplaced.Concat(stale).Order(StringComparer.Ordinal);
    }

    static IEnumerable<KeyValuePair<string, string>> KitPieces() =>
        from name in (string[])
        [
            "AnimatorStateRelay", "DollyPivot", "DontDestroyOnLoad", "EffectsDolly", "EventCall", "FadeSprite", "FreezeWorldPos",
            "FreezeWorldRotation", "KeyValueGeneric", "MsnBroadcast", "MsnBroadcastBool", "MsnBroadcastFloat", "MsnBroadcastInt",
            "MsnBroadcastString", "MsnListen", "MsnListenBool", "MsnListenFloat", "MsnListenInt", "MsnListenString",
            "MsnRegisterChild", "OnAnimationString_", "OnCall", "OnColor", "OnCount", "PrefabParent", "RelayAfterFrame",
            "RelayEveryFrame", "RelayOnAwake", "RelayOnDestroy", "RelayOnDisable", "RelayOnFocus", "RelayOnPause",
            "RelayPhysicsStep", "ScrollBarFixedSize", "SelfDestroy", "TransformCopy", "TransformReset", "TweenHelpers", "xInvoke",
        ]
        select KeyValuePair.Create(name, Kit);

    /// <summary>
    /// The types that a type's own code creates: with <c>new</c>, or through a type argument that must have a constructor.
    /// A type creating itself does not count.
    /// </summary>
    static IEnumerable<Type> Constructed(Type type)
    {
        var methods = type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared));
        foreach (var method in methods)
        {
            // Abstract and external methods have no body to read.
            if (method.GetMethodBody()?.GetILAsByteArray() is not { } code)
                continue;
            foreach (var (token, creates) in MethodReferences(code))
            {
                if (Resolve(method, token) is not { } called)
                    continue;
                // There are two ways to create a type: a newobj makes the constructor's declaring
                // type, and a call of any kind makes the type arguments that must be
                // constructible. So new Foo() yields Foo, and so does Add<Foo>() if Add declares
                // where T : new().
                var made = Creatable(called).Concat(creates && called.DeclaringType is { } owner ? [owner] : []);
                foreach (var other in made.Where(other => other != type))
                    yield return other;
            }
        }
    }

    /// <summary>
    /// Pairs each actual type argument with the parameter it fills, because the constraint is
    /// recorded on the parameter of the generic definition and not on the argument.
    /// </summary>
    static IEnumerable<Type> Creatable(MethodBase called)
    {
        var owner = called.DeclaringType;
        var pairs = called.IsGenericMethod
            ? called.GetGenericArguments().Zip(((MethodInfo)called).GetGenericMethodDefinition().GetGenericArguments())
            : [];
        // The declaring type's own arguments count too: a call on Pool<Foo> yields Foo if Pool
        // requires a constructor of its parameter.
        if (owner is { IsGenericType: true })
            pairs = pairs.Concat(owner.GetGenericArguments().Zip(owner.GetGenericTypeDefinition().GetGenericArguments()));
        const GenericParameterAttributes MustConstruct = GenericParameterAttributes.DefaultConstructorConstraint;
        return pairs.Where(pair => pair.Second.GenericParameterAttributes.HasFlag(MustConstruct)).Select(pair => pair.First);
    }

    static MethodBase? Resolve(MethodBase method, int token)
    {
        try
        {
            // A token may refer to type parameters of the surrounding class or method, so their
            // generic arguments are passed along; null stands for a context that is not generic.
            var arguments = method.DeclaringType?.IsGenericType == true ? method.DeclaringType.GetGenericArguments() : null;
            var generic = method.IsGenericMethod ? method.GetGenericArguments() : null;
            return method.Module.ResolveMethod(token, arguments, generic);
        }
        catch (ArgumentException)
        {
            // The token could not be resolved to a method in this context, and the caller passes
            // over it.
            return null;
        }
    }

    /// <summary>The method tokens of every call, <c>newobj</c> and <c>ldftn</c>, stepping over the other operands.</summary>
    static IEnumerable<(int Token, bool Creates)> MethodReferences(byte[] code)
    {
        // The header has no increment, since instructions differ in length: the body moves on by
        // the opcode and then by its operand.
        for (var at = 0; at < code.Length;)
        {
            // 0xFE announces a two-byte opcode. The bytes FE 06 become 0xFE06, which as a short is
            // -506, the same signed form that OpCode.Value uses as the key in Operands.
            var value = code[at] == 0xFE ? (short)(0xFE00 | code[at + 1]) : code[at];
            at += code[at] == 0xFE ? 2 : 1;
            var operand = Operands[value];
            // Here at already points behind the opcode, at the four-byte token. Only newobj sets
            // the flag; other method operands are still returned for their type arguments.
            if (operand == OperandType.InlineMethod)
                yield return (BitConverter.ToInt32(code, at), value == OpCodes.Newobj.Value);
            // The size must be exact, or operand bytes would be read as opcodes from here on. A
            // switch holds a count and then that many four-byte targets, so three targets take 4 +
            // 4 * 3 = 16 bytes. The remaining kinds, such as tokens, long branches and 32-bit
            // numbers, take 4.
            at += operand switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                OperandType.InlineVar => 2,
                OperandType.InlineI8 or OperandType.InlineR => 8,
                OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(code, at),
                _ => 4,
            };
        }
    }
}
