# Makes the game's manual page from its --help, and its controls and files from the README's tables, so that the two
# cannot drift apart: quirkmind --help | awk -v name=.. -v version=.. -v date=.. -f manual.awk - README.md
function roff(text) {
  gsub(/\\/, "\\e", text)
  # <DIR> and the like are what the reader fills in.
  while (match(text, /<[^>]+>/))
    text = substr(text, 1, RSTART - 1) "\\fI" substr(text, RSTART + 1, RLENGTH - 2) "\\fR" substr(text, RSTART + RLENGTH)
  gsub(/←/, "\\(<-", text)
  gsub(/→/, "\\(->", text)
  return text ~ /^[.']/ ? "\\&" text : text
}

# What is typed has minus signs, where prose has hyphens.
function typed(text) {
  text = roff(text)
  gsub(/-/, "\\-", text)
  return text
}

# The README's `code` is typed, in bold; the rest is prose.
function markdown(text, out, start, length_) {
  out = ""
  while (match(text, /`[^`]+`/)) {
    # roff() matches too, which moves RSTART and RLENGTH.
    start = RSTART
    length_ = RLENGTH
    out = out roff(substr(text, 1, start - 1)) "\\fB" typed(substr(text, start + 1, length_ - 2)) "\\fR"
    text = substr(text, start + length_)
  }
  return out roff(text)
}

FNR == 1 { file++ }

# The README: a table is known by the head of its first column.
file == 2 && /^## / { heading = substr($0, 4) }
file == 2 && !/^\|/ {
  if (heading == "Controls" && $0 != "" && $0 !~ /^#/)
    controls_lead = controls_lead markdown($0) "\n"
  table = ""
  next
}
file == 2 {
  row = $0
  gsub(/\\\|/, "\001", row)
  count = split(row, cells, /\|/) - 2
  for (column = 1; column <= count; column++) {
    cell[column] = cells[column + 1]
    gsub(/^ +| +$/, "", cell[column])
    gsub("\001", "|", cell[column])
  }
  if (table == "") {
    table = cell[1]
    next
  }
  if (cell[1] ~ /^-+$/)
    next
  if (table == "System" && cell[1] ~ /^Debian/)
    folder = cell[count]
  if (table == "On a phone")
    controls = controls ".TP\n" markdown(cell[1]) "\n" markdown(cell[2]) "\n"
  if (table == "File")
    files = files ".TP\n" markdown(cell[1]) "\n" markdown(cell[2]) "\n"
  if (table == "Setting")
    settings = settings ".TP\n" markdown(cell[1]) "\n" markdown(cell[3]) "; by default " markdown(cell[2]) ".\n"
  next
}

/^[^ ].*:$/ { part = $0; next }
/^ *$/ { next }
{ text = $0; sub(/^ +/, "", text) }
part == "Usage:" {
  split(text, words, / /)
  synopsis = synopsis ".B " typed(words[1]) "\n" typed(substr(text, length(words[1]) + 2)) "\n"
}
part == "Description:" { description = description roff(text) "\n" }
# An option begins at the second column, and a longer help goes on below it.
part == "Options:" && /^  [^ ]/ {
  split(text, columns, /   */)
  rest = substr(text, length(columns[1]) + 1)
  sub(/^ +/, "", rest)
  options = options ".TP\n.B " typed(columns[1]) "\n" roff(rest) "\n"
  next
}
part == "Options:" { options = options roff(text) "\n" }

END {
  if (folder == "" || controls == "" || files == "" || settings == "") {
    print "manual.awk: the README has lost its table of downloads, controls, files or settings" > "/dev/stderr"
    exit 1
  }
  printf ".TH QUIRKMIND 6 \"%s\" \"quirkmind %s\" \"Games\"\n", date, version
  printf ".SH NAME\nquirkmind \\- %s\n", roff(name)
  printf ".SH SYNOPSIS\n%s.SH DESCRIPTION\n%s.SH OPTIONS\n%s", synopsis, description, options
  printf ".SH CONTROLS\n%s%s", controls_lead, controls
  printf ".SH FILES\n.TP\n%s\n", markdown(folder)
  printf "Where the game keeps everything, unless \\fB\\-\\-data\\-dir\\fR names another folder. Delete it to start afresh.\n"
  printf ".RS\n%s.RE\n", files
  printf ".PP\nThe keys of \\fBsettings.json\\fR:\n.RS\n%s.RE\n", settings
}
