/*
 * Turns short drawing strings into the sprites used as icons. Each icon is a get-only property
 * that calls Draw once, when the class is initialised, and hands back that same sprite on later
 * reads. Draw gives Sprite.Drawn the size of the grid and a callback, which cuts the string into
 * shapes and fills or strokes them in the order written. Colour, line width and grid are shared,
 * so an icon's own string holds nothing but geometry and a mark for how each shape is painted.
 */
namespace Coachline.Content;

/// <summary>The game's one family of icons: white line drawings on a grid of 24, tinted where they are used.</summary>
public static class Icons
{
    /// <summary>
    /// Serves as both width and height of a sprite, and the numbers in the strings are measured in
    /// it. Changing it alone would not scale the drawings: Plus would still be centred on 12.
    /// </summary>
    const float Grid = 24;
    const float LineWidth = 1.8f;

    /// <summary>
    /// Static initialisers run from top to bottom, so this has to stay above the icons: were a
    /// sprite drawn as soon as it is made, a Wash declared below would still hold its default
    /// value.
    /// </summary>
    static readonly Color Wash = Color.White.WithAlpha(0.24f);

    /// <summary>
    /// Number pairs after M without a letter of their own are lines. The doorway is part of the
    /// outline: from (15, 20.5) the path goes up to 14, across to 9 and down again, which keeps the
    /// wash out of it.
    /// </summary>
    public static Sprite Home { get; } = Draw("~M4 11 12 3.5 20 11V19a1.5 1.5 0 0 1-1.5 1.5H15V14H9v6.5H5.5A1.5 1.5 0 0 1 4 19Z");
    /// <summary>
    /// The two literals join inside a shape, and the blank after "M11" keeps 11 and 18.5 apart.
    /// Both bends span more than twice their radius (4.5 against 4, 7 against 6), a case in which
    /// the SVG path rules enlarge the radius until it fits.
    /// </summary>
    public static Sprite Route { get; } = Draw(
        "~O 5.5 18.5 2.5;~M18 2.5a3.5 3.5 0 0 1 3.5 3.5c0 2.3-3.5 5-3.5 5s-3.5-2.7-3.5-5A3.5 3.5 0 0 1 18 2.5Z;M11 "
        + "18.5h6a2 2 0 0 0 0-4.5H8a3 3 0 0 1 0-7h3");
    /// <summary>
    /// Shows the three ways to paint: the body has no mark and is only stroked, the window band is
    /// washed and stroked, the lamps are only filled. The body reaches from 3 to 3 + 16 = 19, which
    /// is where the two wheel stubs start.
    /// </summary>
    public static Sprite Bus { get; } = Draw(
        "R 4.5 3 15 16 3;~M4.5 7h15v6h-15Z;M7.5 19v2M16.5 19v2M2 8v3M22 8v3;#O 8.2 16 1.1;#O 15.8 16 1.1");
    /// <summary>
    /// The sill is broken to make room for the wheels. With radius 2.2 they cover 4.8 to 9.2 and
    /// 14.8 to 19.2, so the line stops at 4.5, runs from 9.5 to 14.5 and resumes at 19.5. Moving a
    /// wheel means moving these ends too.
    /// </summary>
    public static Sprite Coach { get; } = Draw(
        "M4.5 17H2V7.5A1.5 1.5 0 0 1 3.5 6H19a2 2 0 0 1 2 1.6L22 12v5h-2.5M9.5 17h5;~M2 8V12H22L21 7.6A2 2 0 0 0 19 6H3.5Z;"
        + "M8.5 6v6M15 6v6;O 7 17 2.2;O 17 17 2.2");
    public static Sprite Garage { get; } = Draw("M3 20.5V9l9-5.5L21 9v11.5;~M7 20.5v-9h10v9Z;M7 14.5h10M7 17.5h10");
    public static Sprite Driver { get; } = Draw(
        "M8 8.5v1.5a4 4 0 0 0 8 0V8.5;~M7.5 8 6.5 4.5 12 2.5l5.5 2-1 3.5Z;~M4 21.5c0-3 2.5-4.5 5.5-5L12 19l2.5-2.5c3 .5 "
        + "5.5 2 5.5 5Z");
    public static Sprite Person { get; } = Draw("~O 12 8 4;~M4.5 20.5c0-3.5 3-5.5 7.5-5.5s7.5 2 7.5 5.5Z");
    public static Sprite People { get; } = Draw(
        "~O 9 8 3.5;~M2.5 20c0-3.2 2.6-5 6.5-5s6.5 1.8 6.5 5Z;M16 4.8a3.5 3.5 0 0 1 0 6.4M18.5 15.5c2 .8 3 2.3 3 4.5");
    public static Sprite AddPerson { get; } = Draw(
        "~O 9.5 8 3.7;~M2.5 20.5c0-3.3 2.8-5.3 7-5.3s7 2 7 5.3Z;M19.5 7.5v6M16.5 10.5h6");
    public static Sprite Terminal { get; } = Draw(
        "~M2.5 9.5Q12 1.5 21.5 9.5Z;M4.5 9.5v11M19.5 9.5v11M2.5 20.5h19M9.5 20.5v-6.5h5v6.5");
    /// <summary>
    /// The tower has no Z, so its stroke leaves the foot open; the ground line at 20.5 supplies
    /// that edge.
    /// </summary>
    public static Sprite Company { get; } = Draw(
        "~M4.5 20.5V4.5a1 1 0 0 1 1-1h8a1 1 0 0 1 1 1v16;M14.5 9.5h4a1 1 0 0 1 1 1v10M2.5 20.5h19M8 7.5h3M8 11.5h3M8 15.5h3");
    /// <summary>
    /// C takes six numbers a curve and may be repeated without its letter. The left loop of the bow
    /// is two such curves, out to (6.5, 5.8) and back to (12, 8); the right loop then starts from
    /// that knot.
    /// </summary>
    public static Sprite Gift { get; } = Draw(
        "~R 3 8 18 4.5 1;M5 12.5v7a1 1 0 0 0 1 1h12a1 1 0 0 0 1-1v-7M12 8v12.5M12 8C11 2 6 2.5 6.5 5.8 6.8 7.5 9 8 12 8c3 "
        + "0 5.2-.5 5.5-2.2C18 2.5 13 2 12 8");
    /// <summary>
    /// The blank before the join matters: without it ".6" and "2.7" would run together as ".62.7",
    /// which path syntax reads as .62 and .7.
    /// </summary>
    public static Sprite Settings { get; } = Draw(
        "~M10.2 2.7h3.6l.6 2.7 2.1 1.2 2.7-.8 1.8 3.1-2 1.9v2.4l2 1.9-1.8 3.1-2.7-.8-2.1 1.2-.6 "
        + "2.7h-3.6l-.6-2.7-2.1-1.2-2.7.8L3 15.1l2-1.9v-2.4L3 8.9l1.8-3.1 2.7.8 2.1-1.2Z;O 12 12 3");
    /// <summary>
    /// Each rail stops at the rim of its knob: 9.5 ± 2.5 gives the gap from 7 to 12, and 14.5 ± 2.5
    /// the one from 12 to 17. A knob can't be moved without its rail.
    /// </summary>
    public static Sprite Sliders { get; } = Draw("M3.5 7H7M12 7h8.5M3.5 17H12M17 17h3.5;~O 9.5 7 2.5;~O 14.5 17 2.5");
    public static Sprite Close { get; } = Draw("M6 6 18 18M18 6 6 18");
    public static Sprite Check { get; } = Draw("M4.5 12.5l5 5 10-11");
    public static Sprite Plus { get; } = Draw("M12 5v14M5 12h14");
    public static Sprite Minus { get; } = Draw("M5 12h14");
    public static Sprite ChevronLeft { get; } = Draw("M15 5 8 12l7 7");
    public static Sprite ChevronRight { get; } = Draw("M9 5l7 7-7 7");
    public static Sprite ChevronDown { get; } = Draw("M5 9l7 7 7-7");
    public static Sprite ChevronUp { get; } = Draw("M5 15l7-7 7 7");
    public static Sprite Back { get; } = Draw("M20 12H4.5M11 5l-7 7 7 7");
    public static Sprite Forward { get; } = Draw("M4 12h15.5M13 5l7 7-7 7");
    /// <summary>
    /// Height counts downwards, so an arrow pointing up has its tip at the small y: 11 - 7 = 4. The
    /// shaft ends half a unit short of it, at 4.5.
    /// </summary>
    public static Sprite Up { get; } = Draw("M12 20V4.5M5 11l7-7 7 7");
    public static Sprite Down { get; } = Draw("M12 4v15.5M5 13l7 7 7-7");
    public static Sprite Swap { get; } = Draw("M8 20V4M4 8l4-4 4 4M16 4v16M12 16l4 4 4-4");
    /// <summary>
    /// The flags "1 1" send the arc the long way round, clockwise. With the first at 0 only the
    /// short piece between the two ends would be drawn.
    /// </summary>
    public static Sprite Refresh { get; } = Draw("M19.5 14A8 8 0 1 1 18.5 7.5M19.5 3v5h-5");
    public static Sprite Search { get; } = Draw("~O 10.5 10.5 6.5;M15.5 15.5l5 5");
    public static Sprite Edit { get; } = Draw("~M4 20l1-4.5L16 4.5a2 2 0 0 1 3 0l.5.5a2 2 0 0 1 0 3L8.5 19Z;M14 6.5l3.5 3.5");
    public static Sprite Trash { get; } = Draw(
        "~M6 7l1 12.5a1 1 0 0 0 1 1h8a1 1 0 0 0 1-1L18 7;M4 7h16M9.5 7V3.5h5V7M10.2 11v5.5M13.8 11v5.5");
    public static Sprite Lock { get; } = Draw("~R 5 10.5 14 10 2;M8 10.5v-3a4 4 0 0 1 8 0v3M12 14.5v2");
    public static Sprite Info { get; } = Draw("~O 12 12 9;M12 11.2v5.3;#O 12 7.8 1.2");
    public static Sprite Question { get; } = Draw("~O 12 12 9;M9.3 9.5a2.7 2.7 0 1 1 4 2.3c-.9.5-1.3 1-1.3 1.8;#O 12 16.8 1.2");
    public static Sprite Warning { get; } = Draw(
        "~M10.6 4.3a1.6 1.6 0 0 1 2.8 0l8 13.8a1.6 1.6 0 0 1-1.4 2.4H4a1.6 1.6 0 0 1-1.4-2.4Z;M12 9.5v4;#O 12 17 1.2");
    public static Sprite Shield { get; } = Draw("~M12 2.8l8 3v6c0 4.7-3.3 8-8 9.5-4.7-1.5-8-4.8-8-9.5v-6Z;M8.5 12l2.5 2.5 4.5-5");
    public static Sprite Exit { get; } = Draw("M10 3.5H6a2 2 0 0 0-2 2v13a2 2 0 0 0 2 2h4M10 12h10.5M16 7.5l4.5 4.5-4.5 4.5");
    /// <summary>
    /// The arc runs from (7, 6) to (17, 6) by way of the bottom, since its flags ask for the long
    /// way, anticlockwise. That leaves the gap at the top for the upright line.
    /// </summary>
    public static Sprite Power { get; } = Draw("M12 3v8.5M7 6a8 8 0 1 0 10 0");
    public static Sprite Play { get; } = Draw("#M7 5.3a1 1 0 0 1 1.5-.9l11 6.7a1 1 0 0 1 0 1.8l-11 6.7a1 1 0 0 1-1.5-.9Z");
    /// <summary>
    /// A mark counts for one shape only, so the second bar needs its own "#".
    /// </summary>
    public static Sprite Pause { get; } = Draw("#R 6 4.5 4.2 15 1.2;#R 13.8 4.5 4.2 15 1.2");
    /// <summary>
    /// Both triangles belong to one shape, because M starts a new stretch but only ";" starts a new
    /// shape. The single "~" therefore washes both.
    /// </summary>
    public static Sprite Skip { get; } = Draw("~M3.5 6l8 6-8 6ZM13 6l8 6-8 6Z");
    public static Sprite Video { get; } = Draw("~R 2.5 5 19 14 3;#M10 8.7l5.5 3.3-5.5 3.3Z");
    public static Sprite Download { get; } = Draw(
        "M12 3.5v12M7 10.5l5 5 5-5M4 17v2a1.5 1.5 0 0 0 1.5 1.5h13A1.5 1.5 0 0 0 20 19v-2");
    public static Sprite Cloud { get; } = Draw("~M7 19a4.5 4.5 0 0 1-.6-9 6 6 0 0 1 11.5 1A4 4 0 0 1 17.5 19Z");
    public static Sprite Mail { get; } = Draw("~R 3 5 18 14 2;M3.5 7l8.5 6 8.5-6");
    public static Sprite Bell { get; } = Draw("~M4.5 17c1.3-1.5 1.7-3 1.7-7a5.8 5.8 0 0 1 11.6 0c0 4 .4 5.5 1.7 7Z;M10 20.5h4");
    public static Sprite Speech { get; } = Draw(
        "~M5.5 4h13A2.5 2.5 0 0 1 21 6.5v8a2.5 2.5 0 0 1-2.5 2.5H11l-4.5 4v-4h-1A2.5 2.5 0 0 1 3 14.5v-8A2.5 2.5 0 0 1 5.5 "
        + "4Z");
    public static Sprite List { get; } = Draw("M9 6h11.5M9 12h11.5M9 18h11.5;#O 4.5 6 1.4;#O 4.5 12 1.4;#O 4.5 18 1.4");
    public static Sprite Console { get; } = Draw("~R 2.5 4 19 16 2.5;M7 9l3.5 3L7 15M13 15.5h4");
    public static Sprite Globe { get; } = Draw("~O 12 12 9;M3 12h18M12 3c-5 5-5 13 0 18 5-5 5-13 0-18");
    /// <summary>
    /// S borrows its first control point from the curve before it. After M there is none, so by the
    /// path rules the start point (12, 21.5) itself is used.
    /// </summary>
    public static Sprite Pin { get; } = Draw("~M12 21.5S5 15.5 5 9.8a7 7 0 0 1 14 0c0 5.7-7 11.7-7 11.7Z;O 12 9.8 2.4");
    public static Sprite Flag { get; } = Draw("~M5.5 4.5c5-3 8 3 14 0v10c-6 3-9-3-14 0;M5.5 3.5v17.5");
    public static Sprite Map { get; } = Draw("M3 6.5l6-2.5 6 2.5L21 4v13.5L15 20l-6-2.5L3 20Z;~M9 4l6 2.5V20l-6-2.5Z");
    public static Sprite Road { get; } = Draw("M8 3.5l-4.5 17M16 3.5l4.5 17M12 4v2.5M12 10.5v3M12 17.5v3");
    public static Sprite Clock { get; } = Draw("~O 12 12 9;M12 7v5l3.5 2");
    public static Sprite Timer { get; } = Draw("~O 12 13.5 7.5;M12 9.5v4l2 1.5M9.5 2.5h5M18 7.5l1.5-1.5");
    /// <summary>
    /// The washed header retraces the top of the sheet, from 3.5 to 20.5 with the same corner
    /// radius of 2, so that their strokes coincide. Change the two together.
    /// </summary>
    public static Sprite Calendar { get; } = Draw("R 3.5 5 17 15.5 2;~M3.5 10V7a2 2 0 0 1 2-2h13a2 2 0 0 1 2 2v3Z;M8 3v4M16 3v4");
    /// <summary>
    /// The corners turn with sweep flag 1 and the notches with 0, which bends them inwards: the
    /// right one reaches from 21.5 to 21.5 - 2.5 = 19. With 1 the notches would become bulges.
    /// </summary>
    public static Sprite Ticket { get; } = Draw(
        "~M2.5 7.5A1.5 1.5 0 0 1 4 6h16a1.5 1.5 0 0 1 1.5 1.5v2a2.5 2.5 0 0 0 0 5v2A1.5 1.5 0 0 1 20 18H4a1.5 1.5 0 0 "
        + "1-1.5-1.5v-2a2.5 2.5 0 0 0 0-5Z;M14.5 9v1.2M14.5 13.8v1.2");
    public static Sprite Money { get; } = Draw("~R 2.5 6 19 12 2;O 12 12 2.7;#O 6 12 1;#O 18 12 1");
    /// <summary>
    /// The lower bars span 2.5 to 11 and 13 to 21.5, the upper one 7.7 to 16.3, so the pile is
    /// centred on 12.
    /// </summary>
    public static Sprite Gold { get; } = Draw("~M2.5 20l1.7-6h5.1l1.7 6ZM13 20l1.7-6h5.1l1.7 6ZM7.7 11l1.7-6h5.2l1.7 6Z");
    public static Sprite Cart { get; } = Draw("M2.5 4h3l2.5 11.5h10.5;~M6.3 7H21l-2.5 8.5H8Z;#O 9.5 19.7 1.6;#O 17 19.7 1.6");
    public static Sprite Chart { get; } = Draw("M3.5 3.5v17h17M7.5 15.5l4-5 3.5 3 5.5-7");
    public static Sprite Percent { get; } = Draw("M18.5 5.5l-13 13;~O 7 7 2.6;~O 17 17 2.6");
    public static Sprite Trophy { get; } = Draw(
        "~M7 3.5h10V10a5 5 0 0 1-10 0Z;M7 5.5H3.5c0 4 1 5.5 3.7 6M17 5.5h3.5c0 4-1 5.5-3.7 6M12 15v5.5M8 20.5h8");
    public static Sprite Medal { get; } = Draw("~O 12 9 6;M8.5 14l-1 7.5L12 19l4.5 2.5-1-7.5");
    public static Sprite Star { get; } = Draw("#M12 2.2l3 6.2 6.8.9-5 4.8 1.3 6.7L12 17.6l-6.1 3.2 1.3-6.7-5-4.8L9 8.4Z");
    public static Sprite Heart { get; } = Draw("~M12 20.5S3 15 3 9a4.8 4.8 0 0 1 9-2.3A4.8 4.8 0 0 1 21 9c0 6-9 11.5-9 11.5Z");
    public static Sprite Upgrade { get; } = Draw("M6 12l6-6 6 6M6 18.5l6-6 6 6");
    /// <summary>
    /// A q curve passes at half the height of its control point, so the mouth dips by 4.3 / 2 =
    /// 2.15, to 16.35. Sad uses a negative height to arch upwards instead.
    /// </summary>
    public static Sprite Happy { get; } = Draw("~O 12 12 9;M8 14.2q4 4.3 8 0;#O 9 9.7 1.3;#O 15 9.7 1.3");
    public static Sprite Neutral { get; } = Draw("~O 12 12 9;M8.5 15.3h7;#O 9 9.7 1.3;#O 15 9.7 1.3");
    public static Sprite Sad { get; } = Draw("~O 12 12 9;M8.3 16.3q3.7-3.8 7.4 0;#O 9 9.7 1.3;#O 15 9.7 1.3");
    public static Sprite Food { get; } = Draw("M4.5 3v5.5a3 3 0 0 0 6 0V3M7.5 3v18M19 21V14;~M19 14V3c-3 1.5-4.5 5-4.5 11Z");
    public static Sprite Cup { get; } = Draw(
        "~M4 9h13v6a5 5 0 0 1-5 5H9a5 5 0 0 1-5-5Z;M17 10.5h1.5a2.7 2.7 0 0 1 0 5.4H17M8 3.5v2M13 3.5v2");
    /// <summary>
    /// The second shape retraces the upper part of the pump, so the wash ends at 10.5 while the
    /// outline goes on down to 20.5.
    /// </summary>
    public static Sprite Fuel { get; } = Draw(
        "M4.5 20.5v-15a2 2 0 0 1 2-2H12a2 2 0 0 1 2 2v15M3 20.5h12.5M14 13h1.5a1.5 1.5 0 0 1 1.5 1.5V16a2 2 0 0 0 4 "
        + "0V9l-3-3;~M4.5 10.5v-5a2 2 0 0 1 2-2H12a2 2 0 0 1 2 2v5Z");
    public static Sprite Electric { get; } = Draw("~M13.5 2.5l-9 11H11l-.5 8 9-11H13Z");
    public static Sprite Seat { get; } = Draw(
        "~M6 4.5a2 2 0 0 1 4-.3L11 13h6.5a2 2 0 0 1 0 4H9a2 2 0 0 1-2-1.8Z;M12.5 17v3.5M8 20.5h9");
    public static Sprite Rest { get; } = Draw("M3 5.5v14M3 16h18M21 19.5V16;~M11 16V9h7a3 3 0 0 1 3 3v4Z;#O 7 12 1.9");
    public static Sprite Luggage { get; } = Draw(
        "~R 3.5 7.5 17 12.5 2.5;M9 7.5v-2A1.5 1.5 0 0 1 10.5 4h3A1.5 1.5 0 0 1 15 5.5v2M7.8 7.5V20M16.2 7.5V20");
    public static Sprite Door { get; } = Draw("R 4 3 16 18 2;M12 3v18;~M4 6.5h16V15H4Z");
    public static Sprite Engine { get; } = Draw(
        "~M6 9.5h2.5l1.5-2h5l1.5 3H18v-1h3v8h-3v-1h-1.5l-1.5 2.5H9.5L7.5 16.5H6Z;M2.5 10.5v5M2.5 13H6M10 4.5h5.5M12.7 4.5v3");
    public static Sprite Lights { get; } = Draw(
        "~M13 5.5c11.5 0 11.5 13 0 13-1.5-3-1.5-10 0-13Z;M8 6.5l-5.5 1.5M7.5 11.3l-5 1.5M8 16l-5.5 1.5");
    /// <summary>
    /// Uses the same lamp outline as Lights, so a change to one belongs in both. Only the beams
    /// differ: level here, dropping by 1.5 there.
    /// </summary>
    public static Sprite HighBeam { get; } = Draw("~M13 5.5c11.5 0 11.5 13 0 13-1.5-3-1.5-10 0-13Z;M8 7H2.5M7.5 12h-5M8 17H2.5");
    public static Sprite Wipers { get; } = Draw("~M2.5 8Q12 2 21.5 8L18 17q-6-3-12 0Z;M12 19.5l3.5-10.5;#O 12 19.7 1.7");
    public static Sprite Hazard { get; } = Draw("~M12 3l10 17.5H2Z;M12 10.5l3.6 6.3H8.4Z");
    public static Sprite TurnLeft { get; } = Draw("~M11 4.5V9h10v6H11v4.5L2.5 12Z");
    /// <summary>
    /// TurnLeft mirrored by taking each x from 24: the tip at 2.5 becomes 21.5, the neck at 11
    /// becomes 13.
    /// </summary>
    public static Sprite TurnRight { get; } = Draw("~M13 4.5V9H3v6h10v4.5l8.5-7.5Z");
    public static Sprite Cruise { get; } = Draw("~M5 19a9 9 0 1 1 14 0Z;M12 14l4-5;#O 12 14 1.8");
    public static Sprite Handbrake { get; } = Draw(
        "~O 12 12 7;M10.2 15.5v-7h2.3a2.1 2.1 0 0 1 0 4.2h-2.3M3.3 6.5a10.3 10.3 0 0 0 0 11M20.7 6.5a10.3 10.3 0 0 1 0 11");
    public static Sprite Parking { get; } = Draw("~R 3.5 3.5 17 17 3.5;M9.5 16.5v-9h3.3a2.7 2.7 0 0 1 0 5.4H9.5");
    public static Sprite Steering { get; } = Draw(
        "O 12 12 9;~M3.2 10.5q8.8-3 17.6 0v2.5c-4.5 0-7 2-7.3 7.8h-3C10.2 15 7.7 13 3.2 13Z");
    public static Sprite Wheel { get; } = Draw("~O 12 12 9;O 12 12 5;M12 7v3M12 14v3M7 12h3M14 12h3");
    public static Sprite Horn { get; } = Draw("~M3.5 9.5h5L17 5v14l-8.5-4.5h-5Z;M20.5 9.5v5M7 14.5l1 5");
    public static Sprite Camera { get; } = Draw(
        "~M3 8.5a2 2 0 0 1 2-2h2.5L9 4h6l1.5 2.5H19a2 2 0 0 1 2 2V18a2 2 0 0 1-2 2H5a2 2 0 0 1-2-2Z;O 12 13 3.4");
    public static Sprite Eye { get; } = Draw("~M2.5 12C7 3.5 17 3.5 21.5 12 17 20.5 7 20.5 2.5 12Z;O 12 12 2.8");
    public static Sprite Orbit { get; } = Draw(
        "~O 12 10.5 3.2;M5.5 8.5C-1 12 3.5 17.5 13 17.5M10.5 14.8l2.7 2.7-2.7 2.7M18.5 8.5c5 2.7 3.5 6.5-1 8");
    public static Sprite Radio { get; } = Draw("~R 2.5 8 19 12.5 2.5;M6 8l11-4.5M6.5 12.5h3.5M6.5 16h3.5;O 16 14.2 2.3");
    public static Sprite Music { get; } = Draw("M9 17.5V6l11-2.5v12;~O 6.3 17.7 2.7;~O 17.3 15.7 2.7");
    public static Sprite Sound { get; } = Draw(
        "~M3.5 9.5H7L12 5v14l-5-4.5H3.5Z;M15.5 9a4.2 4.2 0 0 1 0 6M18.3 6a8.3 8.3 0 0 1 0 12");
    /// <summary>
    /// The cradle is a half circle of radius 6.5 that starts at y = 11, so its lowest point is
    /// 17.5, where the stem begins.
    /// </summary>
    public static Sprite Microphone { get; } = Draw("~R 9 2.5 6 11.5 3;M5.5 11a6.5 6.5 0 0 0 13 0M12 17.5V21");
    public static Sprite Screen { get; } = Draw("~R 2.5 4 19 12.5 2;M8 20.5h8M12 16.5v4");
    public static Sprite Wifi { get; } = Draw(
        "M2.5 9a14 14 0 0 1 19 0M5.8 12.7a9 9 0 0 1 12.4 0M9 16a4.5 4.5 0 0 1 6 0;#O 12 19.5 1.4");
    public static Sprite Climate { get; } = Draw(
        "M12 2.5v19M3.8 7.2l16.4 9.6M3.8 16.8l16.4-9.6M9.5 4l2.5 2.3L14.5 4M9.5 20l2.5-2.3 2.5 2.3M3.8 "
        + "10.2l3.3-1-.8-3.4M20.2 13.8l-3.3 1 .8 3.4M3.8 13.8l3.3 1-.8 3.4M20.2 10.2l-3.3-1 .8-3.4");
    public static Sprite Service { get; } = Draw("~M4 16a8 8 0 0 1 16 0Z;M2.5 19.5h19M12 8V5M10 5h4");
    public static Sprite Wrench { get; } = Draw(
        "~M14 3.3a5.5 5.5 0 0 0-4.2 7.2l-6 6a2.6 2.6 0 0 0 3.7 3.7l6-6a5.5 5.5 0 0 0 7.3-6l-3.3 3-3.5-.9-.7-3.4 3-3.3Z");
    public static Sprite Crash { get; } = Draw(
        "~M12 2.5l2.2 5.2 5.3-2.5-2 5.3 4.5 3-5.3 1.2.5 5.8-4.7-3.3-4 4.3-.7-6-5.5-.7 4.4-3.6L4 6.2l5.5 1.3Z");
    public static Sprite TrafficLight { get; } = Draw(
        "~R 7.5 2.5 9 19 3;#O 12 7 1.6;#O 12 12 1.6;#O 12 17 1.6;M4.5 7h3M16.5 7h3M4.5 13h3M16.5 13h3");
    public static Sprite Scales { get; } = Draw(
        "M12 3.5v17M7.5 20.5h9M5.5 6.5h13;~M2.5 14l3-7.5 3 7.5a3.1 3.1 0 0 1-6 0ZM15.5 14l3-7.5 3 7.5a3.1 3.1 0 0 1-6 0Z");
    public static Sprite Toll { get; } = Draw("~R 3 8 5 12.5 1;M8 10.5h13.5v4H8M13 10.5l-1.5 4M18 10.5l-1.5 4;#O 5.5 4.5 1.5");
    public static Sprite Paint { get; } = Draw("~R 3.5 3 14.5 6 1.5;M18 6h2.5v6.5H11.5V15;~R 9.8 15.3 3.4 6.2 1");
    public static Sprite Livery { get; } = Draw(
        "R 3 4.5 18 15 2.5;~M3 16.5c7 0 8-8 18-8.5v4c-8 .5-9 7.5-15.5 7.5A2.5 2.5 0 0 1 3 17Z");
    public static Sprite Decal { get; } = Draw(
        "~M20.5 12.5v-6a3 3 0 0 0-3-3h-11a3 3 0 0 0-3 3v11a3 3 0 0 0 3 3h6Z;M20.5 12.5h-5a3 3 0 0 0-3 3v5");
    public static Sprite Plate { get; } = Draw("R 2 7 20 10 2;~M6.5 7v10H4a2 2 0 0 1-2-2V9a2 2 0 0 1 2-2Z;M10 12h2.5M15.5 12h3");
    public static Sprite Hand { get; } = Draw(
        "~M8 12.5V5.5a1.5 1.5 0 0 1 3 0V4a1.5 1.5 0 0 1 3 0v1.5a1.5 1.5 0 0 1 3 0V8a1.5 1.5 0 0 1 3 0v6c0 4.5-2.5 7.5-7 "
        + "7.5-4 0-6-3-9-7.5-1-1.7 1-3 2.2-1.8L8 14.5Z;M11 5.5V11M14 5.5V11M17 8v3.5");
    public static Sprite Vibration { get; } = Draw("~R 8 3.5 8 17 2;M4.5 8v8M19.5 8v8");
    public static Sprite Gamepad { get; } = Draw(
        "~M7.5 6h9c3 0 4 2 5 9.5.4 3.3-3 4.2-4.7 2L15.5 16h-7l-1.3 1.5c-1.7 2.2-5.1 1.3-4.7-2C3.5 8 4.5 6 7.5 6Z;M8 "
        + "9.3v3.4M6.3 11h3.4;#O 16 11 1.3");
    public static Sprite Layout { get; } = Draw("R 3 4 18 16 2.5;~M9.5 4v16h-4A2.5 2.5 0 0 1 3 17.5v-11A2.5 2.5 0 0 1 5.5 4Z");
    public static Sprite Navigation { get; } = Draw("~M12 3l7.5 17.5L12 16.5l-7.5 4Z");
    public static Sprite Sun { get; } = Draw(
        "~O 12 12 4;M12 2.5v2M12 19.5v2M2.5 12h2M19.5 12h2M5.3 5.3l1.4 1.4M17.3 17.3l1.4 1.4M5.3 18.7l1.4-1.4M17.3 "
        + "6.7l1.4-1.4");
    /// <summary>
    /// The second arc has no letter, as A repeats after seven numbers. It returns to the start with
    /// the opposite sweep and so hollows the disc into a crescent.
    /// </summary>
    public static Sprite Moon { get; } = Draw("~M20.5 14A8.8 8.8 0 1 1 10 3.5 7.5 7.5 0 0 0 20.5 14Z");
    public static Sprite Male { get; } = Draw("~O 10 14 6;M14.3 9.7l6-6M15 3.5h5.5V9");
    public static Sprite Female { get; } = Draw("~O 12 9 6;M12 15v6.5M9 18.7h6");

    /// <summary>
    /// Outlines (see <see cref="Art.Outline"/>) parted by ";". "~" washes one in before it is stroked; "#" fills it.
    /// </summary>
    public static Sprite Draw(string shapes) => Sprite.Drawn(Grid, Grid, canvas =>
    {
        // Split keeps empty pieces and the code below reads the first character of each, so the
        // string must not be empty, double a ";" or end in one. A blank after ";" would hide the
        // mark behind it. Later shapes are painted over earlier ones.
        foreach (var shape in shapes.Split(';'))
        {
            // Removes a whole run of marks, yet only the first character decides how the shape is
            // painted: "~#" would count as "~".
            var outline = shape.TrimStart('~', '#');
            // "#O 12 7.8 1.2" is filled in solid white, "~O 12 12 9" in the faint wash, and a
            // shape without a mark skips the fill.
            if (shape[0] is '~' or '#')
                canvas.Fill(outline, shape[0] == '#' ? Color.White : Wash);
            // A "#" shape gets no stroke and so keeps the size it is written with. The wash comes
            // first, which puts the line on top of it.
            if (shape[0] != '#')
                canvas.Stroke(outline, Color.White, LineWidth);
        }
    });
}
