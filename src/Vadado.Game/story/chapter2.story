# Story chapter 2: one page after each "#page N" line; \n breaks a line.
# A page may open with "@speaker ID" (who speaks: imouto the little sister, senpai the
# senior classmate, ore the narrator saying something aloud; narration has none) and
# "@face SPRITE" (the portrait it shows, one sprite name per portrait, in the order the page
# shows them). The face follows the words: tears or fear never get a smiling portrait.
# At school the sister wears her uniform. The horror reading's own pictures of her keep their
# look; it skips the words of pages 25 to 28, so pages 24 and 29 to 31 read on from either.
#page 0
意味が分からなかった。▼
#page 1
下駄箱に入っていた、一枚のメモ。
『放課後、屋上の前で待ってる』▼
#page 2
@speaker senpai
@face senpai_smile
「おはよう。朝からむずかしい顔してるね」
声をかけてきたのは、部活の先輩、佐藤ミサキさんだった。▼
#page 3
@speaker senpai
@face senpai_smile_mouth
「なにそれ、手紙？
もしかして、ラブレター？」
先輩はいたずらっぽく笑う。▼
#page 4
@speaker ore
@face senpai_open_mouth
「ち、違いますよ！」
俺はあわてて、メモをポケットにしまった。▼
#page 5
@speaker senpai
予鈴が鳴る。
先輩は「またね」と手をふって、
三年生の教室へかけていった。▼
#page 6
だれが入れたんだろう。
差出人の名前は、どこにもなかった。▼
#page 7
まあいい。放課後になれば分かることだ。
俺は教室へ向かった。▼
#page 8
#page 9
放課後。
西日の差しこむ廊下は、
しんと静まりかえっていた。▼
#page 10
階段をのぼる足音が、やけに大きく響く。▼
#page 11
屋上へ続く扉の前。
そこに立っていたのは――▼
#page 12
長い髪を耳にかけて、
窓の外を見ている人影。▼
#page 13
@speaker ore
@face senpai_smile
「先輩！」▼
#page 14
@speaker senpai
@face senpai_normal
「来てくれたんだ。
……あのメモ、わたしなの」▼
#page 15
@speaker senpai
@face senpai_sad
先輩は、少し困ったように笑った。
「朝はとぼけちゃって、ごめんね」▼
#page 16
@speaker senpai
@face senpai_sad
「最近ね、だれかに見られてる気がするの。
帰り道でも、教室でも」▼
#page 17
@speaker senpai
@face senpai_normal
「それで、君に相談したくて。
君なら、笑わずに聞いてくれると思ったから」▼
#page 18
@speaker ore
@face senpai_open_mouth
「笑いませんよ。
……どんなふうに見られてるんですか？」▼
#page 19
@speaker senpai
@face senpai_sad_strong
「下駄箱に、知らない手紙が入ってたり。
夜中に、非通知の電話が何度も……」▼
#page 20
@speaker imouto
@face senpai_open_mouth imouto_uniform_smile
「お兄ちゃん、こんなところにいたんだ」▼
#page 21
@face senpai_normal imouto_uniform_smile
振り向くと、階段の下に妹が立っていた。
同じ学校の、一年生だ。▼
#page 22
@speaker imouto
@face senpai_sad imouto_uniform_good_smile
「いっしょに帰ろうって、約束したよね？」
妹は、にこにこと笑っている。
そんな約束、した覚えはない。▼
#page 23
@speaker ore
@face senpai_sad_strong imouto_uniform_smile
「あ、ああ……。先輩、また今度」
先輩は、小さくうなずいただけだった。▼
#page 24
@speaker imouto
@face senpai_sad
「行こ、お兄ちゃん」
妹は俺の手をにぎって、指をからめてきた。
「……ねえ。あの人が、佐藤さん？」▼
#page 25
@speaker ore
帰り道。
「……あの夜、俺のスマホ見たんだな」
妹は答えずに、鼻歌をうたっている。▼
#page 26
夕焼けが、やけに赤い。▼
#page 27
@speaker imouto
@face imouto_uniform_normal
「部活の先輩なんでしょ。
……相談って、なんの相談？」▼
#page 28
@speaker imouto
@face imouto_uniform_sad
「……どうして、
わたしには話してくれないの？」▼
#page 29
@face imouto_uniform_normal
俺は逸らすように俯く。▼
#page 30
@speaker imouto
@face imouto_uniform_normal
「ふうん」
妹は、それ以上なにも聞かなかった。▼
#page 31
@face imouto_uniform_closed_eyes
ただ、つないだ手に、
ぎゅっと力がこもった。▼
#page 32
@face senpai_normal
次の日の昼休み。
先輩が、教室まで俺をたずねてきた。▼
#page 33
@speaker senpai
@face senpai_sad
「ゆうべ、また電話があったの。
出たら、なにも言わずに切れて……」▼
#page 34
@speaker senpai
@face senpai_sad
「それと、これ」
先輩が見せてくれたのは、一枚の写真だった。▼
#page 35
@face senpai_sad_strong
帰り道の先輩を、うしろから撮った写真。
裏には、赤いペンでなにか書いてある。▼
#page 36
@face senpai_sad_strong
『かえして』▼
#page 37
@speaker senpai
@face senpai_closed_eyes
「わたし、なにか取ったのかな。
……だれから、なにを？」▼
#page 38
@face senpai_sad_strong
先輩の声は、震えていた。▼
#page 39
@speaker ore
@face senpai_sad
「今日の放課後、いっしょに調べてみませんか」
気づけば、俺はそう言っていた。▼
#page 40
放課後のチャイムが鳴る。▼
#page 41
#page 42
@speaker senpai
@face senpai_smile
先輩は、ほっとしたように笑った。
「ありがとう、心強いな。
ノートを貸したお礼、これでいいからね」▼
#page 43
@face senpai_smile
俺たちは、写真が撮られた場所を
たどってみることにした。▼
#page 44
@face senpai_normal senpai_normal
写真の場所は、校舎の裏にある
古い渡り廊下だった。▼
#page 45
@speaker senpai
@face senpai_sad
「ここ……わたし、毎日通ってる」
先輩がつぶやく。▼
#page 46
@face imouto_uniform_horror_shadow
そのとき、廊下の奥で、
なにかが動いた気がした。▼
#page 47
@speaker senpai
@face imouto_uniform_horror_shadow
「だれか、いるの？」
返事はない。▼
#page 48
@face senpai_sad_strong
――カシャ。
シャッターの音が聞こえた。▼
#page 49
@face senpai_normal
俺は走った。
けれど、廊下の角にはだれもいなかった。▼
#page 50
@face senpai_normal
ただ、床に一枚の紙が落ちていた。▼
#page 51
@face senpai_sad
『お兄ちゃんは、わたしのもの』▼
#page 52
@face senpai_sad
見覚えのある、丸い字だった。
俺はとっさに、紙をポケットに隠した。▼
#page 53
@speaker senpai
@face senpai_sad
「……いま、なにか拾った？」
先輩が、俺の顔をのぞきこむ。▼
#page 54
@speaker ore
@face senpai_sad
「いえ……なにも」
うそだった。▼
#page 55
@face senpai_normal
ポケットのスマホがふるえる。
妹からのメッセージだった。▼
#page 56
@face senpai_normal
『いまどこ？』▼
#page 57
@face senpai_sad
『だれといるの？』▼
#page 58
@face imouto_uniform_horror_shadow
『ねえ』
『ねえ』
『ねえ』▼
#page 59
@face imouto_uniform_horror_shadow
画面を消しても、ふるえは止まらない。▼
#page 60
@speaker senpai
@face senpai_sad_strong
「だいじょうぶ？　顔、真っ青だよ」
先輩の声が、遠くに聞こえた。▼
#page 61
@face imouto_uniform_horror_shadow
窓の外。夕焼けの校庭に、
小さな人影が立って、
じっとこちらを見上げていた。▼
#page 62
俺は、気づかないふりをした。▼
#page 63
その日から、俺のまわりで
なにかが少しずつ、狂いはじめた――
#page 64
#page 65
