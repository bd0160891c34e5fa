"""Small geometry and SVG helpers for the girl portraits (standard library only)."""
import math
import re

W, H = 800, 1000
OUTLINE = "#3A1F3D"
OUT_OP = 0.8


# ---------- colours ----------
def hex2rgb(c):
    c = c.lstrip("#")
    return tuple(int(c[i:i + 2], 16) for i in (0, 2, 4))


def rgb2hex(r, g, b):
    return "#%02X%02X%02X" % tuple(max(0, min(255, int(round(v)))) for v in (r, g, b))


def mix(a, b, t):
    ra, rb = hex2rgb(a), hex2rgb(b)
    return rgb2hex(*[x + (y - x) * t for x, y in zip(ra, rb)])


def shade(c, t=1.0):
    """The one shadow tone: the colour multiplied by a soft rose-plum."""
    m = hex2rgb(mix("#FFFFFF", "#D9AFCB", t))
    r, g, b = hex2rgb(c)
    return rgb2hex(r * m[0] / 255, g * m[1] / 255, b * m[2] / 255)


def light(c, t=0.35):
    return mix(c, "#FFFFFF", t)


# ---------- curves ----------
def cubic(p0, p1, p2, p3, n=24):
    pts = []
    for i in range(n + 1):
        t = i / n
        u = 1 - t
        pts.append((u * u * u * p0[0] + 3 * u * u * t * p1[0] + 3 * u * t * t * p2[0] + t * t * t * p3[0],
                    u * u * u * p0[1] + 3 * u * u * t * p1[1] + 3 * u * t * t * p2[1] + t * t * t * p3[1]))
    return pts


def quad(p0, p1, p2, n=16):
    pts = []
    for i in range(n + 1):
        t = i / n
        u = 1 - t
        pts.append((u * u * p0[0] + 2 * u * t * p1[0] + t * t * p2[0],
                    u * u * p0[1] + 2 * u * t * p1[1] + t * t * p2[1]))
    return pts


def bend_ctrl(a, b, bend):
    mx, my = (a[0] + b[0]) / 2, (a[1] + b[1]) / 2
    dx, dy = b[0] - a[0], b[1] - a[1]
    ln = math.hypot(dx, dy) or 1
    return (mx - dy / ln * bend, my + dx / ln * bend)


def chain(pts, n=14):
    """pts: [(x,y) or (x,y,bend)...]; each segment bends by the bend of its end point."""
    out = [tuple(pts[0][:2])]
    for i in range(1, len(pts)):
        a = pts[i - 1][:2]
        b = pts[i][:2]
        bend = pts[i][2] if len(pts[i]) > 2 else 0
        if bend == 0:
            out.append(tuple(b))
        else:
            out.extend(quad(a, bend_ctrl(a, b, bend), b, n)[1:])
    return out


def mirror(pts):
    return [(W - x, y) for x, y in pts]


def sym(half):
    """half: points from the top centre down the left side to the bottom centre.
    Returns the closed symmetric outline."""
    return half + mirror(half[::-1])[1:-1]


def ellipse_pts(cx, cy, rx, ry, n=48, a0=0.0, a1=2 * math.pi):
    return [(cx + rx * math.cos(a0 + (a1 - a0) * i / n), cy + ry * math.sin(a0 + (a1 - a0) * i / n))
            for i in range(n + 1)]


def offset_curve(pts, thick):
    """A filled stroke of varying thickness along a polyline; thick(t) -> (above, below)."""
    n = len(pts)
    up, dn = [], []
    for i, (x, y) in enumerate(pts):
        a = pts[max(i - 1, 0)]
        b = pts[min(i + 1, n - 1)]
        dx, dy = b[0] - a[0], b[1] - a[1]
        ln = math.hypot(dx, dy) or 1
        nx, ny = dy / ln, -dx / ln
        ta, tb = thick(i / (n - 1))
        up.append((x + nx * ta, y + ny * ta))
        dn.append((x - nx * tb, y - ny * tb))
    return up + dn[::-1]


def translate(pts, dx, dy):
    return [(x + dx, y + dy) for x, y in pts]


def scale_about(pts, cx, cy, sx, sy=None):
    sy = sx if sy is None else sy
    return [(cx + (x - cx) * sx, cy + (y - cy) * sy) for x, y in pts]


def rotate(pts, cx, cy, deg):
    a = math.radians(deg)
    c, s = math.cos(a), math.sin(a)
    return [(cx + (x - cx) * c - (y - cy) * s, cy + (x - cx) * s + (y - cy) * c) for x, y in pts]


# ---------- clipping (convex clip region, any subject) ----------
def clip_halfplane(poly, a, b, c):
    """Keep the part with a*x + b*y <= c."""
    out = []
    n = len(poly)
    if n == 0:
        return out
    for i in range(n):
        p = poly[i]
        q = poly[(i + 1) % n]
        fp = a * p[0] + b * p[1] - c
        fq = a * q[0] + b * q[1] - c
        if fp <= 0:
            out.append(p)
        if (fp < 0 < fq) or (fq < 0 < fp):
            t = fp / (fp - fq)
            out.append((p[0] + (q[0] - p[0]) * t, p[1] + (q[1] - p[1]) * t))
    return out


def clip_convex(poly, clip):
    """clip: convex polygon, counter-clockwise or clockwise."""
    # orientation of clip
    area = sum(clip[i][0] * clip[(i + 1) % len(clip)][1] - clip[(i + 1) % len(clip)][0] * clip[i][1]
               for i in range(len(clip)))
    out = poly
    m = len(clip)
    for i in range(m):
        p, q = clip[i], clip[(i + 1) % m]
        ex, ey = q[0] - p[0], q[1] - p[1]
        # inside is left for ccw (area>0 in y-down means clockwise visually)
        if area > 0:
            a, b = ey, -ex
        else:
            a, b = -ey, ex
        c = a * p[0] + b * p[1]
        out = clip_halfplane(out, a, b, c)
        if not out:
            break
    return out


def band_y(y0, y1):
    return [(-10, y0), (W + 10, y0), (W + 10, y1), (-10, y1)]


def band_x(x0, x1):
    return [(x0, -10), (x1, -10), (x1, H + 10), (x0, H + 10)]


def inside(poly, x, y):
    c = False
    n = len(poly)
    for i in range(n):
        x1, y1 = poly[i]
        x2, y2 = poly[(i + 1) % n]
        if (y1 > y) != (y2 > y):
            xi = x1 + (y - y1) * (x2 - x1) / (y2 - y1)
            if x < xi:
                c = not c
    return c


# ---------- svg ----------
def fmt(v):
    s = "%.1f" % v
    if s.endswith(".0"):
        s = s[:-2]
    return "0" if s == "-0" else s


def d_of(pts, closed=True):
    if not pts:
        return ""
    s = "M" + fmt(pts[0][0]) + " " + fmt(pts[0][1])
    last = None
    for x, y in pts[1:]:
        cur = (fmt(x), fmt(y))
        if cur == last:
            continue
        s += " L" + cur[0] + " " + cur[1]
        last = cur
    return s + (" Z" if closed else "")


def attrs(fill=None, stroke=None, sw=None, op=None, fop=None, sop=None, extra=""):
    a = []
    a.append('fill="%s"' % (fill if fill else "none"))
    if fop is not None:
        a.append('fill-opacity="%s"' % fmt2(fop))
    if stroke:
        a.append('stroke="%s"' % stroke)
        a.append('stroke-width="%s"' % fmt(sw if sw is not None else 4))
        a.append('stroke-linejoin="round" stroke-linecap="round"')
        if sop is not None:
            a.append('stroke-opacity="%s"' % fmt2(sop))
    if op is not None:
        a.append('opacity="%s"' % fmt2(op))
    if extra:
        a.append(extra)
    return " ".join(a)


def fmt2(v):
    return ("%.2f" % v).rstrip("0").rstrip(".")


IDENTITY = (1.0, 0.0, 0.0, 1.0, 0.0, 0.0)


def mat_mul(m, n):
    """m then n applied to a point is mat_mul(n, m); both as SVG's (a b c d e f)."""
    a, b, c, d, e, f = m
    A, B, C, D, E, F = n
    return (a * A + c * B, b * A + d * B, a * C + c * D, b * C + d * D, a * E + c * F + e, b * E + d * F + f)


def parse_transform(t):
    """An SVG transform list (matrix, translate, scale, rotate) as one matrix."""
    m = IDENTITY
    for name, args in re.findall(r"(\w+)\(([^)]*)\)", t or ""):
        v = [float(x) for x in re.split(r"[\s,]+", args.strip()) if x]
        if name == "matrix":
            n = tuple(v)
        elif name == "translate":
            n = (1, 0, 0, 1, v[0], v[1] if len(v) > 1 else 0)
        elif name == "scale":
            n = (v[0], 0, 0, v[1] if len(v) > 1 else v[0], 0, 0)
        elif name == "rotate":
            a = math.radians(v[0])
            cx, cy = (v[1], v[2]) if len(v) > 2 else (0, 0)
            n = mat_mul(mat_mul((1, 0, 0, 1, cx, cy), (math.cos(a), math.sin(a), -math.sin(a), math.cos(a), 0, 0)),
                        (1, 0, 0, 1, -cx, -cy))
        else:
            raise ValueError("unsupported transform " + name)
        m = mat_mul(m, n)
    return m


def apply(m, p):
    return (m[0] * p[0] + m[2] * p[1] + m[4], m[1] * p[0] + m[3] * p[1] + m[5])


class Svg:
    """A picture being written. With warp set (a function of a point), every shape is flattened to
    points, carried through the open groups' transforms and the warp, and written as a path: that is
    how a figure turns to three-quarter view without redrawing her."""

    def __init__(self, warp=None):
        self.defs = []
        self.body = []
        self.gid = 0
        self.warp = warp
        self._mats = [IDENTITY]

    def _pts(self, pts, closed=False):
        """The points as written: through the groups' transforms and the warp. Long edges are cut
        into short ones first, so a straight edge bends with the warp like the shapes around it."""
        if self.warp is None:
            return pts
        m = self._mats[-1]
        flat = [apply(m, p) for p in pts]
        ring = flat + flat[:1] if closed else flat
        fine = [ring[0]]
        for a, b in zip(ring, ring[1:]):
            n = int(math.dist(a, b) // 14)
            fine += [(a[0] + (b[0] - a[0]) * i / (n + 1), a[1] + (b[1] - a[1]) * i / (n + 1)) for i in range(1, n + 1)]
            fine.append(b)
        if closed:
            fine.pop()
        return [self.warp(p) for p in fine]

    def poly(self, pts, fill=None, stroke=None, sw=None, op=None, closed=True, outline=False, fop=None):
        if outline:
            stroke, sop = OUTLINE, OUT_OP
        else:
            sop = None
        if len(pts) < 2:
            return
        pts = self._pts(pts, closed)
        self.body.append('<path d="%s" %s/>' % (d_of(pts, closed), attrs(fill, stroke, sw, op, fop, sop)))

    def line(self, pts, stroke=OUTLINE, sw=4, op=None, sop=None):
        if stroke == OUTLINE and sop is None:
            sop = OUT_OP
        self.body.append('<path d="%s" %s/>' % (d_of(self._pts(pts), False), attrs(None, stroke, sw, op, None, sop)))

    def ellipse(self, cx, cy, rx, ry, fill=None, stroke=None, sw=None, op=None, outline=False, fop=None):
        if self.warp is not None:
            return self.poly(ellipse_pts(cx, cy, rx, ry, 32)[:-1], fill, stroke, sw, op, outline=outline, fop=fop)
        sop = None
        if outline:
            stroke, sop = OUTLINE, OUT_OP
        self.body.append('<ellipse cx="%s" cy="%s" rx="%s" ry="%s" %s/>' % (
            fmt(cx), fmt(cy), fmt(rx), fmt(ry), attrs(fill, stroke, sw, op, fop, sop)))

    def circle(self, cx, cy, r, fill=None, stroke=None, sw=None, op=None, outline=False):
        if self.warp is not None:
            return self.poly(ellipse_pts(cx, cy, r, r, 24)[:-1], fill, stroke, sw, op, outline=outline)
        sop = None
        if outline:
            stroke, sop = OUTLINE, OUT_OP
        self.body.append('<circle cx="%s" cy="%s" r="%s" %s/>' % (
            fmt(cx), fmt(cy), fmt(r), attrs(fill, stroke, sw, op, None, sop)))

    def rect(self, x, y, w, h, fill, op=None, rx=0):
        if self.warp is not None:
            return self.poly([(x, y), (x + w, y), (x + w, y + h), (x, y + h)], fill, op=op)
        self.body.append('<rect x="%s" y="%s" width="%s" height="%s"%s %s/>' % (
            fmt(x), fmt(y), fmt(w), fmt(h), (' rx="%s"' % fmt(rx)) if rx else "", attrs(fill, None, None, op)))

    def lingrad(self, stops, x1=0, y1=0, x2=0, y2=1, units_user=False):
        self.gid += 1
        gid = "g%d" % self.gid
        st = "".join('<stop offset="%s" stop-color="%s"%s/>' % (
            fmt2(o), c, (' stop-opacity="%s"' % fmt2(a)) if a is not None else "") for o, c, a in
            [(s + (None,))[:3] for s in stops])
        u = ' gradientUnits="userSpaceOnUse"' if units_user else ""
        self.defs.append('<linearGradient id="%s" x1="%s" y1="%s" x2="%s" y2="%s"%s>%s</linearGradient>' % (
            gid, fmt2(x1), fmt2(y1), fmt2(x2), fmt2(y2), u, st))
        return "url(#%s)" % gid

    def radgrad(self, stops, cx=0.5, cy=0.5, r=0.5):
        self.gid += 1
        gid = "g%d" % self.gid
        st = "".join('<stop offset="%s" stop-color="%s"%s/>' % (
            fmt2(o), c, (' stop-opacity="%s"' % fmt2(a)) if a is not None else "") for o, c, a in
            [(s + (None,))[:3] for s in stops])
        self.defs.append('<radialGradient id="%s" cx="%s" cy="%s" r="%s">%s</radialGradient>' % (
            gid, fmt2(cx), fmt2(cy), fmt2(r), st))
        return "url(#%s)" % gid

    def open_group(self, transform=None, op=None):
        a = []
        if self.warp is not None:
            self._mats.append(mat_mul(self._mats[-1], parse_transform(transform)))
            transform = None
        if transform:
            a.append('transform="%s"' % transform)
        if op is not None:
            a.append('opacity="%s"' % fmt2(op))
        self.body.append("<g %s>" % " ".join(a) if a else "<g>")

    def close_group(self):
        if self.warp is not None:
            self._mats.pop()
        self.body.append("</g>")

    def raw(self, s):
        self.body.append(s)

    def text(self):
        head = ('<svg xmlns="http://www.w3.org/2000/svg" version="1.1" width="%d" height="%d" '
                'viewBox="0 0 %d %d">\n' % (W, H, W, H))
        defs = ("<defs>" + "".join(self.defs) + "</defs>\n") if self.defs else ""
        return head + defs + "\n".join(self.body) + "\n</svg>\n"
