#!/usr/bin/env python3
"""Draws the bag's item pictures: one silhouette per family, the material and trim growing with the rank.

Run from this folder: python3 draw_items.py. It rewrites every <Family><Rank>.svg beside it.
"""
import os

# name, body, shade, shine: rank 1 is plain wood, rank 10 burns like the sun.
MATERIALS = [
    ("wood", "#a8743f", "#5e3d1c", "#d3a26a"),
    ("bronze", "#c27a3a", "#6e3c16", "#f0b078"),
    ("iron", "#8c939b", "#474d55", "#c3c9d0"),
    ("steel", "#bccad6", "#566676", "#eef4f9"),
    ("silver", "#dfe3ea", "#7d8797", "#ffffff"),
    ("gold", "#f2c038", "#9a6a10", "#fff0a0"),
    ("emerald", "#3fc27a", "#17643a", "#b6f5cf"),
    ("sapphire", "#3f7de8", "#1a3b8c", "#b6d2ff"),
    ("crystal", "#b58cff", "#5a36a8", "#efe2ff"),
    ("sunfire", "#ff7a2a", "#a8300c", "#ffe27a"),
]
INK = "#2a1c14"
GEMS = ["#ff4d6a", "#54e0ff", "#ffe35a"]


def grip(m):
    return "#6b4226" if m[0] == "wood" else "#4a2c1a"


def sword(r, m):
    _, body, shade, shine = m
    w = 7 + r * 0.7
    s = [f'<g transform="rotate(-45 64 64)">']
    s.append(f'<path d="M{64-w} 88 L{64-w} 26 L64 {10-r*0.3} L{64+w} 26 L{64+w} 88 Z" fill="{body}" stroke="{INK}" stroke-width="4" stroke-linejoin="round"/>')
    s.append(f'<path d="M64 {14-r*0.3} L64 86" stroke="{shine}" stroke-width="3"/>')
    s.append(f'<path d="M{64+w*0.3} 30 L{64+w*0.3} 86" stroke="{shade}" stroke-width="3" opacity="0.7"/>')
    guard = 18 + r * 1.4
    if r >= 4:
        s.append(f'<path d="M{64-guard} 84 Q64 {98+r*0.4} {64+guard} 84 L{64+guard-4} 94 Q64 102 {64-guard+4} 94 Z" fill="{shade if r < 6 else body}" stroke="{INK}" stroke-width="4" stroke-linejoin="round"/>')
    else:
        s.append(f'<rect x="{64-guard}" y="86" width="{guard*2}" height="9" rx="3" fill="{shade}" stroke="{INK}" stroke-width="4"/>')
    s.append(f'<rect x="58" y="95" width="12" height="20" rx="3" fill="{grip(m)}" stroke="{INK}" stroke-width="4"/>')
    s.append(f'<circle cx="64" cy="119" r="{6 + r*0.3}" fill="{GEMS[r % 3] if r >= 6 else shade}" stroke="{INK}" stroke-width="4"/>')
    s.append('</g>')
    return "".join(s)


def armor(r, m):
    _, body, shade, shine = m
    s = [f'<path d="M34 30 L50 22 Q64 32 78 22 L94 30 L104 56 L92 60 L92 108 Q64 118 36 108 L36 60 L24 56 Z" fill="{body}" stroke="{INK}" stroke-width="4" stroke-linejoin="round"/>']
    s.append(f'<path d="M64 36 L64 106" stroke="{shade}" stroke-width="4"/>')
    s.append(f'<path d="M42 40 Q52 34 60 40" stroke="{shine}" stroke-width="4" fill="none" stroke-linecap="round"/>')
    if r >= 3:
        s.append(f'<path d="M24 56 L34 30 L48 24 L44 52 Z M104 56 L94 30 L80 24 L84 52 Z" fill="{shade}" stroke="{INK}" stroke-width="4" stroke-linejoin="round"/>')
    if r >= 5:
        s.append(f'<path d="M40 84 Q64 94 88 84" stroke="{shine}" stroke-width="4" fill="none"/>')
    if r >= 7:
        s.append(f'<circle cx="64" cy="62" r="9" fill="{GEMS[r % 3]}" stroke="{INK}" stroke-width="4"/>')
    return "".join(s)


def shield(r, m):
    _, body, shade, shine = m
    s = [f'<path d="M64 14 L106 28 Q106 86 64 116 Q22 86 22 28 Z" fill="{shade}" stroke="{INK}" stroke-width="4" stroke-linejoin="round"/>']
    s.append(f'<path d="M64 24 L96 35 Q96 80 64 104 Q32 80 32 35 Z" fill="{body}"/>')
    if r <= 2:
        s.append(f'<path d="M48 30 L48 96 M64 24 L64 104 M80 30 L80 96" stroke="{shade}" stroke-width="3"/>')
    s.append(f'<path d="M38 40 Q40 34 52 30" stroke="{shine}" stroke-width="4" fill="none" stroke-linecap="round"/>')
    if r >= 4:
        s.append(f'<path d="M64 40 L72 58 L90 60 L76 72 L80 90 L64 80 L48 90 L52 72 L38 60 L56 58 Z" fill="{shine}" stroke="{INK}" stroke-width="3" stroke-linejoin="round"/>')
    s.append(f'<circle cx="64" cy="66" r="{7 + r*0.4}" fill="{GEMS[r % 3] if r >= 6 else shade}" stroke="{INK}" stroke-width="4"/>')
    return "".join(s)


def helmet(r, m):
    _, body, shade, shine = m
    s = []
    if r >= 4:
        plume = GEMS[r % 3] if r >= 7 else "#d8403a"
        s.append(f'<path d="M60 22 Q70 {4 - r} 98 {14 - r} Q84 20 72 30 Z" fill="{plume}" stroke="{INK}" stroke-width="4" stroke-linejoin="round"/>')
    s.append(f'<path d="M26 92 L26 64 Q26 24 64 24 Q102 24 102 64 L102 92 Q96 104 84 104 L84 80 L44 80 L44 104 Q32 104 26 92 Z" fill="{body}" stroke="{INK}" stroke-width="4" stroke-linejoin="round"/>')
    s.append(f'<rect x="40" y="60" width="48" height="10" rx="4" fill="{INK}"/>')
    s.append(f'<path d="M64 28 L64 58" stroke="{shade}" stroke-width="5"/>')
    s.append(f'<path d="M36 52 Q38 36 52 30" stroke="{shine}" stroke-width="4" fill="none" stroke-linecap="round"/>')
    if r >= 6:
        s.append(f'<path d="M26 64 L10 48 L24 86 Z M102 64 L118 48 L104 86 Z" fill="{shine}" stroke="{INK}" stroke-width="3" stroke-linejoin="round"/>')
    return "".join(s)


def glove(r, m):
    _, body, shade, shine = m
    s = [f'<path d="M36 112 L36 62 Q36 52 44 52 L44 30 Q44 22 52 22 Q58 22 58 30 L58 22 Q58 14 66 14 Q72 14 72 22 L72 26 Q72 20 80 20 Q86 20 86 28 L86 40 Q86 34 92 34 Q98 34 98 42 L98 80 Q98 98 88 112 Z" fill="{body}" stroke="{INK}" stroke-width="4" stroke-linejoin="round"/>']
    s.append(f'<path d="M58 30 L58 56 M72 26 L72 56 M86 40 L86 58" stroke="{shade}" stroke-width="3"/>')
    s.append(f'<rect x="30" y="94" width="{64 + r}" height="20" rx="6" fill="{shade}" stroke="{INK}" stroke-width="4"/>')
    s.append(f'<path d="M48 30 L48 48" stroke="{shine}" stroke-width="4" stroke-linecap="round"/>')
    if r >= 5:
        s.append(f'<path d="M50 70 L66 62 L82 70" stroke="{shine}" stroke-width="5" fill="none" stroke-linecap="round"/>')
    if r >= 7:
        s.append(f'<circle cx="64" cy="104" r="7" fill="{GEMS[r % 3]}" stroke="{INK}" stroke-width="3"/>')
    return "".join(s)


def boots(r, m):
    _, body, shade, shine = m
    s = []
    if r >= 5:
        s.append(f'<path d="M44 40 Q20 30 10 {18 - r} Q24 40 16 52 Q30 50 44 58 Z" fill="{shine}" stroke="{INK}" stroke-width="4" stroke-linejoin="round"/>')
    s.append(f'<path d="M44 18 L80 18 L80 72 Q110 74 114 96 L114 110 L40 110 L40 92 Q44 80 44 70 Z" fill="{body}" stroke="{INK}" stroke-width="4" stroke-linejoin="round"/>')
    s.append(f'<rect x="40" y="18" width="44" height="{12 + r}" rx="4" fill="{shade}" stroke="{INK}" stroke-width="4"/>')
    s.append(f'<rect x="38" y="102" width="78" height="10" rx="4" fill="{INK}"/>')
    s.append(f'<path d="M52 40 L52 80" stroke="{shine}" stroke-width="4" stroke-linecap="round"/>')
    if r >= 7:
        s.append(f'<circle cx="62" cy="{40 + r}" r="6" fill="{GEMS[r % 3]}" stroke="{INK}" stroke-width="3"/>')
    return "".join(s)


def pet(r, m):
    _, body, shade, shine = m
    s = []
    if r >= 6:
        s.append(f'<path d="M30 70 Q6 50 8 {30 - r} Q22 46 36 56 Z M98 70 Q122 50 120 {30 - r} Q106 46 92 56 Z" fill="{shade}" stroke="{INK}" stroke-width="4" stroke-linejoin="round"/>')
    s.append(f'<path d="M34 50 L30 16 L54 38 Z M94 50 L98 16 L74 38 Z" fill="{body}" stroke="{INK}" stroke-width="4" stroke-linejoin="round"/>')
    if r >= 8:
        s.append(f'<path d="M50 34 L44 8 L60 30 Z M78 34 L84 8 L68 30 Z" fill="{shine}" stroke="{INK}" stroke-width="3" stroke-linejoin="round"/>')
    s.append(f'<ellipse cx="64" cy="72" rx="40" ry="38" fill="{body}" stroke="{INK}" stroke-width="4"/>')
    s.append(f'<ellipse cx="64" cy="88" rx="22" ry="16" fill="{shine}"/>')
    s.append(f'<circle cx="48" cy="66" r="7" fill="{INK}"/><circle cx="80" cy="66" r="7" fill="{INK}"/>')
    s.append('<circle cx="50" cy="63" r="2.5" fill="#fff"/><circle cx="82" cy="63" r="2.5" fill="#fff"/>')
    s.append(f'<path d="M58 82 L64 88 L70 82 Z" fill="{INK}"/>')
    if r >= 3:
        s.append(f'<path d="M40 98 Q64 110 88 98" stroke="{GEMS[r % 3] if r >= 5 else shade}" stroke-width="6" fill="none" stroke-linecap="round"/>')
    return "".join(s)


def badge(r):
    """Rank pips along the top: bronze pips for ranks 1-5, gold ones for 6-10."""
    pips = (r - 1) % 5 + 1
    colour = "#e6a35a" if r <= 5 else "#ffd94a"
    step = 15
    left = 124 - pips * step
    s = [f'<rect x="{left - 3}" y="2" width="{pips * step + 5}" height="21" rx="10" fill="{INK}"/>']
    for i in range(pips):
        x = left + 7 + i * step
        s.append(f'<path d="M{x} 5 L{x+6} 12.5 L{x} 20 L{x-6} 12.5 Z" fill="{colour}"/>')
    return "".join(s)


def glow(r, m):
    if r < 6:
        return ""
    return (f'<defs><radialGradient id="g"><stop offset="0" stop-color="{m[3]}" stop-opacity="0.85"/>'
            f'<stop offset="1" stop-color="{m[1]}" stop-opacity="0"/></radialGradient></defs>'
            f'<circle cx="64" cy="66" r="{52 + r}" fill="url(#g)"/>')


FAMILIES = {"Sword": sword, "Armor": armor, "Shield": shield, "Helmet": helmet, "Glove": glove, "Boots": boots, "Pet": pet}

if __name__ == "__main__":
    here = os.path.dirname(os.path.abspath(__file__))
    for family, draw in FAMILIES.items():
        for rank, material in enumerate(MATERIALS, start=1):
            svg = (f'<svg xmlns="http://www.w3.org/2000/svg" width="128" height="128" viewBox="0 0 128 128">'
                   f'{glow(rank, material)}{draw(rank, material)}{badge(rank)}</svg>\n')
            with open(os.path.join(here, f"{family}{rank}.svg"), "w") as out:
                out.write(svg)
