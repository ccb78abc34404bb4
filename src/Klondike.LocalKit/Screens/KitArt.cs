/*
 * Builds ten pictures as SVG text and hands them to the sprite store by name. Each drawing method
 * writes only its own shapes, and Svg wraps them in the shared canvas, gradients, glow and shadow.
 * Shapes are painted in the order written, so a later one covers an earlier one, and many pictures
 * rely on that to hide joins. Get is the way in; the names it takes are those that GameShow and
 * EarnedWords give.
 */
using System.Globalization;

namespace Klondike.LocalKit.Screens;

/// <summary>
/// The kit's own pictures, drawn as paths in the look of its screens (glossy faces, dark edges, a soft light behind), since
/// it cannot borrow the game's art: one for each feature that the show tells of, and one for each kind of reward.
/// </summary>
internal static class KitArt
{
    public const string Atlas = "Kit";

    /// <summary>The size that every picture is drawn at; the screens scale it.</summary>
    public static readonly Vector2 Size = new(600, 440);

    /// <summary>
    /// Attributes spliced into a path's tag to round its corners and line ends. It has to stand
    /// inside the tag, before the closing slash.
    /// </summary>
    private const string Edge = "stroke-linejoin=\"round\" stroke-linecap=\"round\"";

    /// <summary>
    /// The initialiser calls every drawing method, and Svg reads Size while they run. Static fields
    /// are set in the order they are written, so Size must stay above this one; below it, the
    /// pictures would be built with a width and height of 0.
    /// </summary>
    private static readonly Dictionary<string, string> Drawings = new()
    {
        ["Calendar"] = Calendar(),
        ["Shop"] = Shop(),
        ["Path"] = Road(),
        ["Trophy"] = Trophy(),
        ["Rivals"] = Rivals(),
        ["Bulb"] = Bulb(),
        ["Undo"] = Undo(),
        ["Wand"] = Wand(),
        ["Gem"] = Gem(),
        ["Gift"] = Gift(),
    };

    /// <summary>The picture of that name, drawn on its first showing in a run.</summary>
    public static Sprite? Get(string name)
    {
        // The source is named on each call, so callers have nothing to set up first. A name
        // without a drawing yields null.
        Sprites.AddSource(Atlas, sprite => Drawings.TryGetValue(sprite, out string? svg) ? svg : null);
        return Sprites.Get(Atlas, name);
    }

    /// <summary>
    /// The view box equals the size, so a drawing's coordinates run from 0 to 600 across and 0 to
    /// 440 down. The glow and the floor shadow come before the body and lie behind it. The gradient
    /// ids declared here are the only tones that a fill or a card's tone may name.
    /// </summary>
    private static string Svg(string body) => $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="{Size.X}" height="{Size.Y}" viewBox="0 0 {Size.X} {Size.Y}">
        <defs>
        {Gradient("paper", "#fffaf0", "#fbe9c6")}{Gradient("gold", "#ffe98f", "#f5a91f")}{Gradient("red", "#f7666a", "#c8202f")}
        {Gradient("green", "#7ddb45", "#36a627")}{Gradient("blue", "#56a2f7", "#2561cc")}{Gradient("amber", "#ffc84a", "#f28c1a")}
        {Gradient("steel", "#e4e9f0", "#8a96a8")}{Gradient("ice", "#bff0ff", "#3a9cf0")}
        <radialGradient id="glow"><stop offset="0" stop-color="#fff" stop-opacity="0.42"/><stop offset="1" stop-color="#fff" stop-opacity="0"/></radialGradient>
        </defs>
        <ellipse cx="300" cy="215" rx="290" ry="215" fill="url(#glow)"/>
        <ellipse cx="300" cy="412" rx="190" ry="20" fill="#000" opacity="0.2"/>
        {body}
        </svg>
        """;

    /// <summary>
    /// Runs from top to bottom of whatever shape uses it, since SVG measures a gradient by the
    /// shape's own box unless told otherwise. A perfectly level or upright line has a box without
    /// area and cannot be stroked with one.
    /// </summary>
    private static string Gradient(string id, string top, string bottom) =>
        $"""<linearGradient id="{id}" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="{top}"/><stop offset="1" stop-color="{bottom}"/></linearGradient>""";

    /// <summary>A star of five points, or of more for a burst, with its inner points at that share of its reach.</summary>
    private static string Star(float x, float y, float reach, int points = 5, float inner = 0.48f)
    {
        var corners = Enumerable.Range(0, points * 2).Select(index =>
        {
            // Corners alternate between the full reach and the inner share. SVG's y grows
            // downwards, so starting a quarter turn back puts the first point at the top.
            // Star(300, 160, 48) has ten corners 36 degrees apart, beginning at 300 112 and then
            // 313.5 141.4.
            double angle = (Math.PI * index / points) - (Math.PI / 2);
            float far = index % 2 == 0 ? reach : reach * inner;
            // The invariant culture keeps the decimal sign a point; a comma would be read as a
            // separator and spoil the path.
            return string.Create(CultureInfo.InvariantCulture, $"{x + (far * Math.Cos(angle)):0.#} {y + (far * Math.Sin(angle)):0.#}");
        });
        return $"M{string.Join(" L", corners)} Z";
    }

    /// <summary>A card's back in a tone, centred on a point and turned, with a frame and a diamond on it.</summary>
    private static string CardBack(float x, float y, float turn, string tone, string edge) => $"""
        <g transform="translate({x} {y}) rotate({turn})">
        <rect x="-75" y="-105" width="150" height="210" rx="18" fill="url(#{tone})" stroke="{edge}" stroke-width="7"/>
        <rect x="-57" y="-87" width="114" height="174" rx="10" fill="none" stroke="#fff" stroke-opacity="0.7" stroke-width="5"/>
        <path d="M0 -38 L28 0 L0 38 L-28 0 Z" fill="#fff" fill-opacity="0.85"/>
        <rect x="-60" y="-92" width="120" height="50" rx="12" fill="#fff" opacity="0.25"/>
        </g>
        """;

    /// <summary>A card's face with a red diamond, centred on a point and turned.</summary>
    private static string CardFace(float x, float y, float turn, float scale = 1) => $"""
        <g transform="translate({x} {y}) rotate({turn}) scale({scale.ToString(CultureInfo.InvariantCulture)})">
        <rect x="-75" y="-105" width="150" height="210" rx="18" fill="url(#paper)" stroke="#d9b77a" stroke-width="7"/>
        <path d="M0 -50 L36 0 L0 50 L-36 0 Z" fill="url(#red)" stroke="#8f1420" stroke-width="6" {Edge}/>
        </g>
        """;

    /// <summary>Small white glints of four points, each at a place and of a reach.</summary>
    private static string Sparks(params (float X, float Y, float Reach)[] sparks) =>
        string.Concat(sparks.Select(spark => $"""<path d="{Star(spark.X, spark.Y, spark.Reach, 4, 0.3f)}" fill="#fff"/>"""));

    /// <summary>
    /// A square is left out only where both its row and its column match the pattern, so 4 of the
    /// 20 go, and the star is painted over the gap. The card's scale makes it 93 wide instead of
    /// 150; it is the one fraction given to a card, and CardFace writes it in the invariant
    /// culture.
    /// </summary>
    private static string Calendar() => Svg($"""
        <rect x="150" y="70" width="300" height="320" rx="36" fill="url(#paper)" stroke="#b8741a" stroke-width="8"/>
        <path d="M150 170 V106 A36 36 0 0 1 186 70 H414 A36 36 0 0 1 450 106 V170 Z" fill="url(#red)" stroke="#8f1420" stroke-width="8" {Edge}/>
        <rect x="172" y="84" width="256" height="28" rx="14" fill="#fff" opacity="0.3"/>
        <rect x="198" y="36" width="26" height="78" rx="13" fill="url(#steel)" stroke="#5b6475" stroke-width="6"/>
        <rect x="376" y="36" width="26" height="78" rx="13" fill="url(#steel)" stroke="#5b6475" stroke-width="6"/>
        {string.Concat(from row in new[] { 205, 255, 305, 350 }
                       from column in new[] { 190, 240, 290, 340, 390 }
                       where (row, column) is not (255 or 305, 290 or 340)
                       select $"""<rect x="{column}" y="{row}" width="26" height="26" rx="7" fill="#e2c896"/>""")}
        <path d="{Star(305, 272, 78)}" fill="url(#gold)" stroke="#b8741a" stroke-width="8" {Edge}/>
        {CardFace(455, 300, 16, 0.62f)}
        """);

    /// <summary>
    /// The middle card is painted last of the three, to lie on top of the fan, and the awning then
    /// covers what reaches up to it. Its six stripes are 70 wide, from 90 to 510 under a bar from
    /// 70 to 530, and alternate from red. Each drops 52 and ends in a half circle of radius 35,
    /// down to 141.
    /// </summary>
    private static string Shop() => Svg($"""
        {CardBack(195, 285, -16, "blue", "#183f8f")}{CardBack(405, 285, 16, "green", "#22741a")}{CardBack(300, 270, 0, "red", "#8f1420")}
        <rect x="70" y="26" width="460" height="30" rx="15" fill="url(#amber)" stroke="#b05a0a" stroke-width="7"/>
        {string.Concat(Enumerable.Range(0, 6).Select(stripe =>
            $"""<path d="M{90 + (stripe * 70)} 54 h70 v52 a35 35 0 0 1 -70 0 Z" fill="{(stripe % 2 == 0 ? "url(#red)" : "url(#paper)")}" stroke="#8f1420" stroke-width="6" {Edge}/>"""))}
        <circle cx="470" cy="345" r="52" fill="url(#gold)" stroke="#b8741a" stroke-width="8"/>
        <path d="M470 312 L494 345 L470 378 L446 345 Z" fill="url(#ice)" stroke="#183f8f" stroke-width="5" {Edge}/>
        """);

    private static string Road()
    {
        // Stroked three times: 70 wide for the edge, 54 for the surface, which leaves a rim of 8
        // on each side, and thin dashes for the middle.
        const string Way = "M80 380 C150 380 170 320 230 310 C300 300 280 215 345 200 C405 186 420 140 500 120";
        // These are points where the curve's pieces meet, repeated by hand. If the road moves,
        // they must move too, and so must the ticks, which start 16 left of the gold centres, the
        // star on the green stop and the flagpole at the road's end.
        var stops = new[] { (80, 380, "gold"), (230, 310, "gold"), (345, 200, "green") };
        return Svg($"""
            <path d="{Way}" fill="none" stroke="#b8741a" stroke-width="70" {Edge}/>
            <path d="{Way}" fill="none" stroke="#fbe9c6" stroke-width="54" {Edge}/>
            <path d="{Way}" fill="none" stroke="#fff" stroke-width="8" stroke-dasharray="18 22" {Edge}/>
            {string.Concat(stops.Select(stop => $"""
                <circle cx="{stop.Item1}" cy="{stop.Item2}" r="34" fill="url(#{stop.Item3})" stroke="{(stop.Item3 == "gold" ? "#b8741a" : "#22741a")}" stroke-width="8"/>
                """))}
            <path d="M64 380 l11 12 l21 -25 M214 310 l11 12 l21 -25" fill="none" stroke="#fff" stroke-width="9" {Edge}/>
            <path d="{Star(345, 201, 20)}" fill="#fff"/>
            <rect x="494" y="18" width="14" height="108" rx="7" fill="url(#steel)" stroke="#5b6475" stroke-width="5"/>
            <path d="M508 24 L584 48 L508 76 Z" fill="url(#red)" stroke="#8f1420" stroke-width="7" {Edge}/>
            <g transform="translate(420 300)">
            <rect x="-48" y="-30" width="96" height="76" rx="10" fill="url(#blue)" stroke="#183f8f" stroke-width="7"/>
            <rect x="-56" y="-46" width="112" height="30" rx="9" fill="url(#blue)" stroke="#183f8f" stroke-width="7"/>
            <rect x="-9" y="-46" width="18" height="92" fill="url(#gold)" stroke="#b8741a" stroke-width="4"/>
            </g>
            """);
    }

    /// <summary>
    /// The confetti comes first so that the cup covers it. Each piece is drawn centred on 0 0,
    /// turned there and then moved, so it spins about its own middle. The handles are stroked at 34
    /// and again at 18 for a rim of 8, and their ends run inside the cup, which is painted over
    /// them.
    /// </summary>
    private static string Trophy() => Svg($"""
        {string.Concat(new[] { (120, 90, 20, "red"), (470, 70, -25, "green"), (500, 220, 35, "blue"), (95, 250, -15, "amber"), (160, 180, 40, "gold") }
            .Select(bit => $"""<rect x="-11" y="-18" width="22" height="36" rx="5" fill="url(#{bit.Item4})" transform="translate({bit.Item1} {bit.Item2}) rotate({bit.Item3})"/>"""))}
        <path d="M215 110 C140 100 140 215 245 225 M385 110 C460 100 460 215 355 225" fill="none" stroke="#b8741a" stroke-width="34" {Edge}/>
        <path d="M215 110 C140 100 140 215 245 225 M385 110 C460 100 460 215 355 225" fill="none" stroke="url(#gold)" stroke-width="18" {Edge}/>
        <path d="M190 70 H410 V110 C410 215 355 262 300 262 C245 262 190 215 190 110 Z" fill="url(#gold)" stroke="#b8741a" stroke-width="8" {Edge}/>
        <path d="M212 90 H250 V140 C250 190 268 220 282 236 C240 222 212 180 212 120 Z" fill="#fff" opacity="0.4"/>
        <path d="{Star(300, 160, 48)}" fill="url(#red)" stroke="#8f1420" stroke-width="6" {Edge}/>
        <rect x="278" y="258" width="44" height="50" fill="url(#gold)" stroke="#b8741a" stroke-width="7"/>
        <rect x="225" y="300" width="150" height="28" rx="10" fill="url(#gold)" stroke="#b8741a" stroke-width="7"/>
        <rect x="195" y="322" width="210" height="66" rx="14" fill="url(#red)" stroke="#8f1420" stroke-width="8"/>
        <rect x="240" y="342" width="120" height="24" rx="8" fill="url(#gold)" stroke="#b8741a" stroke-width="4"/>
        """);

    /// <summary>
    /// The two cards mirror each other about x = 300, with the burst over the gap between them. Its
    /// 12 points reach 120 and its notches 84, shallow enough to leave a broad disc behind the
    /// bolt.
    /// </summary>
    private static string Rivals() => Svg($"""
        {CardFace(180, 240, -16)}{CardBack(420, 240, 16, "blue", "#183f8f")}
        <path d="{Star(300, 220, 120, 12, 0.7f)}" fill="url(#amber)" stroke="#b05a0a" stroke-width="7" {Edge}/>
        <path d="M318 100 L252 232 H298 L272 352 L356 196 H308 L340 100 Z" fill="url(#gold)" stroke="#8f1420" stroke-width="8" {Edge}/>
        """);

    /// <summary>
    /// Seven rays in steps of 30 degrees run from -90 to 90, a fan over the upper half, each lying
    /// 128 to 168 from the bulb's centre. The rings of the socket start 6 further in and are 12
    /// narrower each time (244 and 112, 250 and 100, 256 and 88), so all stay centred on 300. They
    /// are 30 high but 28 apart, and so overlap by 2.
    /// </summary>
    private static string Bulb() => Svg($"""
        {string.Concat(Enumerable.Range(0, 7).Select(ray => $"""
            <rect x="-9" y="-168" width="18" height="40" rx="9" fill="#fff" opacity="0.9" transform="translate(300 190) rotate({(ray * 30) - 90})"/>
            """))}
        <path d="M300 72 C372 72 410 125 410 178 C410 228 372 250 360 292 H240 C228 250 190 228 190 178 C190 125 228 72 300 72 Z" fill="url(#gold)" stroke="#b8741a" stroke-width="8" {Edge}/>
        <path d="M278 290 V226 M322 290 V226 M278 226 q7 -18 15 0 q7 -18 14 0 q7 -18 15 0" fill="none" stroke="#f28c1a" stroke-width="8" {Edge}/>
        <ellipse cx="252" cy="140" rx="26" ry="40" transform="rotate(30 252 140)" fill="#fff" opacity="0.6"/>
        {string.Concat(new[] { 290, 318, 346 }.Select((y, index) => $"""
            <rect x="{244 + (index * 6)}" y="{y}" width="{112 - (index * 12)}" height="30" rx="13" fill="url(#steel)" stroke="#5b6475" stroke-width="6"/>
            """))}
        <path d="M278 376 H322 A22 18 0 0 1 278 376 Z" fill="#5b6475" stroke="#5b6475" stroke-width="6" {Edge}/>
        """);

    private static string Undo()
    {
        // Stroked at 66 and then 46, which leaves an edge of 10 on each side. The shaft starts at
        // x = 236, within the arrowhead that is painted over it, and on the head's middle line of
        // y = 160; the two must move together.
        const string Turn = "M236 160 H350 A80 80 0 0 1 350 320 H250";
        return Svg($"""
            <circle cx="300" cy="225" r="175" fill="url(#paper)" stroke="#d9b77a" stroke-width="8"/>
            <path d="{Turn}" fill="none" stroke="#183f8f" stroke-width="66" {Edge}/>
            <path d="{Turn}" fill="none" stroke="url(#blue)" stroke-width="46" {Edge}/>
            <path d="M150 160 L258 84 V236 Z" fill="url(#blue)" stroke="#183f8f" stroke-width="10" {Edge}/>
            <path d="M240 148 H350 A70 70 0 0 1 410 182" fill="none" stroke="#fff" stroke-opacity="0.45" stroke-width="10" {Edge}/>
            """);
    }

    /// <summary>
    /// The stick is drawn level and then turned 42 degrees anticlockwise about 290 270, which
    /// brings its right end to about 364 203, where the star meets it. The star stands outside the
    /// turned group, so its place is given in the picture's own coordinates.
    /// </summary>
    private static string Wand() => Svg($"""
        <g transform="rotate(-42 290 270)">
        <rect x="130" y="252" width="260" height="36" rx="18" fill="#3a2a4a" stroke="#1d2330" stroke-width="7"/>
        <rect x="130" y="252" width="62" height="36" rx="18" fill="url(#paper)" stroke="#1d2330" stroke-width="7"/>
        </g>
        <path d="{Star(400, 130, 96)}" fill="url(#gold)" stroke="#b8741a" stroke-width="8" {Edge}/>
        <path d="{Star(378, 112, 30)}" fill="#fff" opacity="0.55"/>
        {Sparks((190, 110, 26f), (520, 260, 30f), (470, 330, 18f), (250, 200, 16f), (530, 70, 18f))}
        """);

    /// <summary>
    /// The facet lines reuse the outline's corners, so a corner moved in one path must be moved in
    /// the other. In each spark the third number is its reach: 22 gives arms of 22 and, at an inner
    /// share of 0.3, a waist of 6.6.
    /// </summary>
    private static string Gem() => Svg($"""
        <path d="M190 150 L250 88 H350 L410 150 L300 340 Z" fill="url(#ice)" stroke="#183f8f" stroke-width="9" {Edge}/>
        <path d="M190 150 H410 M250 88 L272 150 L300 340 L328 150 L350 88" fill="none" stroke="#183f8f" stroke-width="5" stroke-opacity="0.6" {Edge}/>
        <path d="M206 146 L252 98 L266 146 Z" fill="#fff" opacity="0.7"/>
        {Sparks((150, 290, 22f), (450, 300, 28f), (440, 80, 20f))}
        """);

    /// <summary>
    /// The order hides the joins: the lid covers the foot of the bow and the top of the box,
    /// standing out 25 on each side, and the ribbon then runs over both from 150 to 380, centred on
    /// 300 under the bow's knot.
    /// </summary>
    private static string Gift() => Svg($"""
        <path d="M300 150 C250 60 180 80 205 130 C218 152 262 154 300 150 C338 154 382 152 395 130 C420 80 350 60 300 150 Z" fill="url(#gold)" stroke="#b8741a" stroke-width="8" {Edge}/>
        <rect x="195" y="200" width="210" height="180" rx="14" fill="url(#red)" stroke="#8f1420" stroke-width="8"/>
        <rect x="170" y="150" width="260" height="66" rx="14" fill="url(#red)" stroke="#8f1420" stroke-width="8"/>
        <rect x="182" y="160" width="236" height="20" rx="10" fill="#fff" opacity="0.35"/>
        <rect x="278" y="150" width="44" height="230" fill="url(#gold)" stroke="#b8741a" stroke-width="6"/>
        {Sparks((150, 110, 24f), (460, 250, 28f), (455, 120, 18f))}
        """);
}
